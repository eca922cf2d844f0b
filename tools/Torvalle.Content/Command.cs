namespace Torvalle.Content;

/// <summary>One job of the tool. <paramref name="Run"/> gets exactly one argument for each of its parameters.</summary>
internal sealed record Command(string Name, string[] Parameters, string Summary, Action<string[]> Run)
{
    public string Usage => string.Join(' ', Parameters.Select(parameter => $"<{parameter}>").Prepend(Name));
}
