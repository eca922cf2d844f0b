namespace Torvalle.Game;

/// <summary>Keeps the blur of the image on its object in step with <see cref="size"/>.</summary>
public sealed class BackBlur : Component
{
    public float size;

    private float usedSize;
    private Material? material;

    public void SetSize(float size, bool checkEqual)
    {
        if (checkEqual && size == usedSize)
            return;

        usedSize = size;
        material?.SetFloat(Material.BlurSize, size);
    }

    protected override void OnCreate()
    {
        material = this.GetComponent<Image>()?.Material;
        SetSize(size, checkEqual: false);
    }

    protected override void OnLateFrame() => SetSize(size, checkEqual: true);
}
