using System.Globalization;

namespace Torvalle.Game;

// Which languages the string table offers, and which of them is in use.
public sealed partial class LocalizationManager
{
    private const string ColumnPrefix = "ID_";
    private const int FirstLanguageColumn = (int)TableString._ID.ID_EN;

    private static readonly RunLocal<bool> _isInited = new();

    /// <summary>The family that draws each language's Chinese characters, whose shapes differ between them.</summary>
    private static readonly IReadOnlyDictionary<string, string> _langFont = new Dictionary<string, string>
    {
        ["EN"] = "Noto Sans CJK SC",
        ["CHS"] = "Noto Sans CJK SC",
        ["CH"] = "Noto Sans CJK TC",
        ["JP"] = "Noto Sans CJK JP",
    };

    /// <summary>Words in each language's own script: a font must draw them for the language to be shown.</summary>
    private static readonly IReadOnlyDictionary<string, string> _langSample = new Dictionary<string, string>
    {
        ["CHS"] = "简体中文",
        ["CH"] = "繁體中文",
        ["JP"] = "ひらがな、カタカナ、漢字",
    };

    private readonly HashSet<string> _langsWithoutFont = [];
    private readonly Dictionary<string, string> reverseLangMap = [];
    private readonly Dictionary<string, CultureInfo> _specificCultures = [];
    private readonly Dictionary<string, int> _langCols = [];
    private readonly Dictionary<string, bool> _langValid = [];
    private string _currentLang = DefaultLang;
    private int _currentLangIndex = FirstLanguageColumn;
    private CultureInfo? _currentCultureInfo = CultureInfo.CurrentCulture;

    /// <summary>Tells the new code each time a language is selected.</summary>
    public event Action<string>? LanguangeChangeEvent;

    public static bool IsInited => _isInited.Value;

    /// <summary>The language's code, such as "JP". Setting one that is not supported selects the default language.</summary>
    public string CurrentLang
    {
        get => _currentLang;
        set
        {
            _currentLang = IsLanguageSupported(value) ? value : DefaultLang;
            _currentLangIndex = _langCols.GetValueOrDefault(_currentLang, FirstLanguageColumn);
            UpdateCurrentCulture(_currentLang);
            UpdateCurrentFont();
            if (!CanDrawCurrentLang && _langsWithoutFont.Add(_currentLang))
            {
                Log.ErrorPastFilter(
                    $"No font draws the language {_currentLang}, whose texts cannot be read: not {CurrentFont}, nor any other found.");
            }

            LanguangeChangeEvent?.Invoke(_currentLang);
        }
    }

    /// <summary>The culture that numbers are shown in.</summary>
    public CultureInfo? CurrentCulture => _currentCultureInfo;

    public string CurrentFont => Fonts.CjkFamily;

    /// <summary>False when no font found draws the language, whose texts then cannot be read.</summary>
    public bool CanDrawCurrentLang => !_langSample.TryGetValue(_currentLang, out var sample) || Fonts.CanDraw(sample);

    private static string DefaultLang => ProjectConfig.GetDefaultLang();

    /// <summary>Prepares the loaded string table, over several frames if need be.</summary>
    public void Init(Action? onFinish) => StartRoutine(SetUp(onFinish));

    public bool IsLanguageSupported(string? code) => code is not null && _langValid.GetValueOrDefault(code);

    /// <summary>Selects the culture of that language, else of the default one; false when neither has one.</summary>
    public bool UpdateCurrentCulture(string code)
    {
        _currentCultureInfo = _specificCultures.GetValueOrDefault(code) ?? _specificCultures.GetValueOrDefault(DefaultLang);
        return _currentCultureInfo is not null;
    }

    public void UpdateCurrentFont() => Fonts.CjkFamily = _langFont.GetValueOrDefault(_currentLang) ?? _langFont[DefaultLang];

    private IEnumerator<Wait> SetUp(Action? onFinish)
    {
        var slice = new TimeSlice();
        foreach (var (deviceName, code) in Platform.LangMap)
            reverseLangMap[code] = deviceName;

        FindLanguages();
        if (slice.IsSpent())
            yield return Wait.NextFrame;

        foreach (var code in _langCols.Keys.Where(IsLanguageSupported))
            CreateCulture(code);
        UpdateCurrentCulture(DefaultLang);

        _isInited.Value = true;
        onFinish?.Invoke();
    }

    private void FindLanguages()
    {
        var availability = TableManager.Instance.GetStringByID("TID_LANGUAGE_AVAILABLE");
        for (var column = FirstLanguageColumn; column < (int)TableString._ID.MAX_RECORD; column++)
        {
            var code = ((TableString._ID)column).ToString()[ColumnPrefix.Length..];
            _langCols[code] = column;
            _langValid[code] = availability?.strCol[column] != "0";
            Log.Info($"{code}: {column}: {(_langValid[code] ? "valid" : "invalid")}");
        }
    }

    private void CreateCulture(string code)
    {
        try
        {
            _specificCultures[code] = CultureInfo.CreateSpecificCulture(reverseLangMap[code]);
        }
        catch (Exception exception) when (exception is CultureNotFoundException or KeyNotFoundException)
        {
            Log.Warning(exception.Message);
        }
    }
}
