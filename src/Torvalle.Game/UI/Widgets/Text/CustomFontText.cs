/*
 * Fits a label by scaling its whole object, on start and whenever the text really changes. After
 * changing _autoScaleFit, call RefreshScale, as nothing here does.
 */
namespace Torvalle.Game;

/// <summary>A label that scales its object down until its one line fits the rectangle.</summary>
public sealed class CustomFontText : Label
{
    public bool _autoScaleFit = true;

    public override string Text
    {
        get => base.Text;
        set
        {
            var before = base.Text;
            base.Text = value;
            if (base.Text != before && SceneObject is not null)
                RefreshScale();
        }
    }

    public override bool Overflows => !ScalesToFit && base.Overflows;

    private bool ScalesToFit => _autoScaleFit && !Style.Wrap;

    public void RefreshScale()
    {
        var fit = SceneObject.Size / new Vector2(PreferredWidth, PreferredHeight);
        // A 200 by 50 object with text preferring 400 by 50 gets min(1, 0.5, 1) = 0.5; short text
        // is never enlarged.
        SceneObject.Scale = ScalesToFit && PreferredWidth > 0 ? Math.Min(1, Math.Min(fit.X, fit.Y)) : 1;
    }

    protected override void OnStart() => RefreshScale();
}
