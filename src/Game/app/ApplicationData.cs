using Quenzil.Engine.Core;
using Quenzil.Engine.Device;
using Quenzil.Engine.Resources;
using Quenzil.Engine.Routines;
using Quenzil.Engine.Storage;
using Quenzil.Engine.Tweening;
using Quenzil.Engine.UI.Widgets;
using EngineLog = Quenzil.Engine.Logging.Log;

namespace QuenzilGames;

/// <summary>
/// The start-up object of the first scene: fixes the frame rate, picks the device class until a player exists,
/// loads the language table and the career, plays the studio logo and opens the menu six seconds after the start.
/// </summary>
public sealed class ApplicationData : Component
{
    public Image? logoQuenzil;
    public GameObject? loading;
    public GameObject? splash;
    public Label? logText;
    public int lang;

    protected override void OnCreate()
    {
        Runtime.TargetFrameRate = 60;
        ChooseDeviceClassOnFirstStart();
        EngineLog.Current.Enabled = false;
    }

    protected override void OnStart()
    {
        StartRoutine(nameof(LoadDelay), LoadDelay());
        LoadGame(Runtime);
        EngineLog.Write("detail level: " + UserCareer.settings["detailsL"]);
        EngineLog.Write("Memory: " + Device.Current.SystemMemoryMb);
        if (logText != null)
            logText.Text = DiagnosticsText();
    }

    /// <summary>
    /// The language table, the career, the quality settings and the window; a match started from the command line loads the same
    /// (through an instance of its own, so <paramref name="runtime"/> is passed in).
    /// </summary>
    public void LoadGame(GameRuntime runtime)
    {
        InitLanguagePack();
        UserCareer.Load();
        SetQuality(runtime);
        DesktopSettings.ApplyDisplay(runtime);
    }

    /// <summary>Reads the language table in the language the player chose, else the one the system asks for.</summary>
    public void InitLanguagePack()
    {
        var device = Device.Current;
        lang = DesktopSettings.StartLanguage(LanguageChoice.For(device.SystemLanguage, device.Country, lang));
        EngineLog.Write("Language: " + lang + "  " + device.SystemLanguage + "  " + device.Country);
        LoadLanguage(lang);
    }

    /// <summary>Reads the language table in <paramref name="language"/>, also when the player changes it.</summary>
    public static void LoadLanguage(int language)
    {
        var table = GameResources.LoadBytes("Params/gameTexts");
        if (table == null)
            return; // already logged; every text then reads as "NO_LANG"
        LanguagePack.Create(new MemoryStream(table), language);
    }

    /// <summary>Until a player exists, the detail settings follow the device.</summary>
    public static void ChooseDeviceClassOnFirstStart()
    {
        if (Prefs.GetInt("init", 0) == 0)
            ChooseDeviceClass();
    }

    /// <summary>Applies the stored device class and the player's detail level to the engine.</summary>
    public static void SetQuality(GameRuntime runtime)
    {
        UserCareer.lowQuality = Prefs.GetInt("LowQuality", 0) > 0;
        runtime.QualityLevel = DeviceClass.QualityLevel(Prefs.GetInt("InitQuality", 1), UserCareer.settings["detailsL"]);
    }

    private static void ChooseDeviceClass()
    {
        var device = Device.Current;
        var chosen = DeviceClass.Choose(device.ScreenHeight, device.SystemMemoryMb, device.GraphicsMemoryMb);
        EngineLog.Write(chosen.Name);
        if (chosen.LowQuality)
            UserCareer.lowQuality = true;
        var details = chosen.DetailsOn ? 1f : 0f;
        UserCareer.settings["detailsL"] = details;
        UserCareer.settings["animations"] = details;
        Prefs.SetInt("LowQuality", UserCareer.lowQuality ? 1 : 0);
        Prefs.SetInt("InitQuality", chosen.Level);
        UserCareer.SaveSettings();
    }

    private IEnumerator<Wait> LoadDelay()
    {
        if (logoQuenzil != null)
        {
            logoQuenzil.FadeTo(1f, 2f);
            logoQuenzil.Transform.ScaleTo(0.7f, 4f);
        }
        yield return Wait.Seconds(2);
        logoQuenzil?.FadeTo(0f, 2.2f);
        yield return Wait.Seconds(2);
        logoQuenzil?.GameObject.SetActive(false);
        splash?.SetActive(true);
        loading?.SetActive(true);
        yield return Wait.Seconds(2);
        Runtime.Scenes.Load(ScenesList.Menu);
    }

    private string DiagnosticsText()
    {
        var device = Device.Current;
        return "M: " + device.SystemMemoryMb + "   " + device.GraphicsMemoryMb
            + "\nR: " + device.ScreenWidth + "  " + device.ScreenHeight
            + "\nQ: " + UserCareer.settings["detailsL"] + "  " + Prefs.GetInt("InitQuality", 1) + "   " + (UserCareer.lowQuality ? "True" : "False")
            + "\nP: " + device.ProcessorCount + "   " + device.ProcessorFrequencyMhz;
    }
}
