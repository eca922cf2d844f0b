/*
 * Lets rows and plates report taps without knowing the dialog.
 */
namespace Torvalle.Game;

public interface ISectionListener
{
    void OnSelectSection(int index, SectionData sectionData);
}

public interface ILevelListener
{
    void OnSelectLevel(int level);
}
