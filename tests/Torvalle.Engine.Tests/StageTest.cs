namespace Torvalle.Engine.Tests;

/// <summary>Gives every test an engine of its own, and a list to note what happened in.</summary>
public abstract class StageTest : IDisposable
{
    protected static readonly TextStyle Plain = new(30, Color.White);

    protected Stage Stage { get; } = new();

    protected List<string> Notes { get; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Show<T>(T element) where T : ISceneElement
    {
        Screen.Root.Add(element);
        return element;
    }

    protected static SceneObject Block(float width, float height) => new SceneObject().Sized(width, height);

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");

    /// <summary>Checks the notes made since the last check.</summary>
    protected void AssertNotes(params string[] expected)
    {
        Assert.Equal(expected, Notes);
        Notes.Clear();
    }
}
