/*
 * Keeps the clipboard and the state of text input in memory; the area given is ignored.
 */
namespace Torvalle.Rig;

public sealed class FakeKeyboard : IKeyboard
{
    public string Clipboard { get; set; } = "";

    public bool IsTakingText { get; private set; }

    public void StartTextInput(Rect pixelArea) => IsTakingText = true;

    public void StopTextInput() => IsTakingText = false;
}
