/*
 * Stores a text key with the parameter last given for it, so that the label can be translated
 * again without its caller. The SetText overloads find or add the component, store their value and
 * pass through Show to UpdateText. OnCreate finds the Label and subscribes to the language event,
 * whose handler runs UpdateText again until OnDestroyed unsubscribes.
 */
namespace Torvalle.Game;

/// <summary>Keeps the label on its object translated, also when the language changes.</summary>
public sealed class LocalizeLabel : ComponentBase
{
    /// <summary>
    /// Picks which parameter field UpdateText reads; the others may still hold values of earlier
    /// calls.
    /// </summary>
    private ParamType _paramType;
    private Label? _label;
    private int _intParam;
    private float _floatParam;
    private string _stringParam = "";
    private object?[] _objectsParam = [];

    public enum ParamType { NONE, INT, FLOAT, STRING, OBJECTS }

    /// <summary>The key shown. A change takes effect at the next <see cref="UpdateText"/>.</summary>
    public string orgText { get; set; } = "";

    public static LocalizeLabel GetOrCreate(ISceneElement component, string key)
    {
        var label = component.GetOrAddComponent<LocalizeLabel>();
        label.orgText = key;
        return label;
    }

    public static void SetText(ISceneElement component, string key) => GetOrCreate(component, key).Show(ParamType.NONE);

    public static void SetText(ISceneElement component, string key, int value)
    {
        var label = GetOrCreate(component, key);
        label._intParam = value;
        label.Show(ParamType.INT);
    }

    public static void SetText(ISceneElement component, string key, float value)
    {
        var label = GetOrCreate(component, key);
        label._floatParam = value;
        label.Show(ParamType.FLOAT);
    }

    public static void SetText(ISceneElement component, string key, string value)
    {
        var label = GetOrCreate(component, key);
        label._stringParam = value;
        label.Show(ParamType.STRING);
    }

    public static void SetText(ISceneElement component, string key, params object?[] values)
    {
        var label = GetOrCreate(component, key);
        label._objectsParam = values;
        label.Show(ParamType.OBJECTS);
    }

    public void OnLanguageChange(string code) => UpdateText();

    public void UpdateText()
    {
        // Before OnCreate has found a label, the key and parameter just stay stored; the
        // UpdateText that ends OnCreate shows them.
        if (_label is null || orgText == "")
            return;

        var manager = LocalizationManager.Instance;
        // A text that does not fit its value is logged as a warning for INT, FLOAT and STRING, but
        // as an error for OBJECTS.
        _label.Text = _paramType switch
        {
            ParamType.INT => manager.Translate(orgText, _intParam),
            ParamType.FLOAT => manager.Translate(orgText, _floatParam),
            ParamType.STRING => manager.Translate(orgText, _stringParam),
            ParamType.OBJECTS => manager.Translate(orgText, _objectsParam),
            _ => manager.Translate(orgText),
        };
    }

    protected override void OnCreate()
    {
        // Translate takes a text as a key only if it starts with "TID", and turns spaces into
        // underscores, so an untrimmed "TID_OK " would be looked up as "TID_OK_".
        orgText = orgText.Trim();
        _label = this.GetComponent<Label>();
        LocalizationManager.Instance.LanguangeChangeEvent += OnLanguageChange;
        UpdateText();
    }

    /// <summary>
    /// Going through Existing keeps teardown from making a manager just to unsubscribe from it.
    /// </summary>
    protected override void OnDestroyed() => LocalizationManager.Existing?.LanguangeChangeEvent -= OnLanguageChange;

    private void Show(ParamType paramType)
    {
        _paramType = paramType;
        UpdateText();
    }
}
