/*
 * Lets a theme tile report a click without knowing the dialog.
 */
namespace Torvalle.Game;

public interface IThemeSelectListener
{
    void OnSelect(ThemeItemView itemView);
}
