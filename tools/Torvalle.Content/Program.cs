using Torvalle.Content;

Command[] commands =
[
];

if (args is [var name, .. var arguments]
    && commands.FirstOrDefault(c => c.Name == name && c.Parameters.Length == arguments.Length) is { } chosen)
{
    chosen.Run(arguments);
    return 0;
}

Console.Error.WriteLine("Commands:");
foreach (var command in commands)
    Console.Error.WriteLine($"  {command.Usage,-32}{command.Summary}");
return 2;
