/*
 * Edits the player's settings directly in the record, so a change takes effect at once and the
 * close button only has to save. OnOpenUI copies the record into the controls, and their Changed
 * handlers write back to the record and, for sound and music, to AudioManager. A new language
 * travels through EventManager, and this dialog listens to that event itself to redraw its title
 * and the list of languages.
 */
namespace Zandu.Game;

/// <summary>Music, sound, vibration and language. The record is saved when the dialog is closed.</summary>
public sealed class UISetting : MenuScreen
{
    private const float SoundOn = 0.7f;

    // The rows that name the languages, in the order of their values.
    private static readonly int[] LanguageNames = [43, 45, 44, 47, 48, 49, 46, 50, 51, 52, 53, 532, 54];

    public required Text txtTitle, txtBrainPower, txtFeedBack;
    public required Button btnClose, btnAddBrainPower, btnFeedBack;
    public required Toggle toggleMusic, toggleSound, toggleVibration;
    public required Dropdown dropdownLanguage;

    private List<string> list_tempOptions = [];

    public void OnLanguageChange()
    {
        UpdateDropDownItem();
        txtTitle.Value = Say(TextKey.Settings);
    }

    /// <summary>Reads the languages' names in the current language.</summary>
    public void AddOptions() => list_tempOptions = [.. LanguageNames.Select(key => Say(key))];

    public void UpdateDropDownItem()
    {
        AddOptions();
        dropdownLanguage.Options = list_tempOptions;
    }

    /// <summary>
    /// The index serves both as the stored language and as a Language value, so the order of
    /// LanguageNames must match that type.
    /// </summary>
    public void Change(int index)
    {
        Record.curLanguage = index;
        KorvatApp.CustomEvent(SDKCustomEventName.Language, ((Language)index).ToString());
        // Raised after the record is set, so that listeners find the new language there.
        EventManager.DispatchEvent(EventName.OnLanguageChange);
    }

    protected override void OnStart()
    {
        OnPress(btnClose, () =>
        {
            Close();
            DataManager.SaveRecord();
        });
        OnPress(btnAddBrainPower, () => OpenPopUp(UIName.UIShop));
        OnPress(btnFeedBack, () => OpenPopUp(UIName.UIFeedback));
        toggleSound.Changed += SwitchSound;
        toggleMusic.Changed += SwitchMusic;
        toggleVibration.Changed += isOn => Record.isVibrate = isOn;
        Listen(EventName.OnLanguageChange, OnLanguageChange);
        Listen(EventName.OnPlayerDataChange, ShowBalance);
    }

    protected override void OnOpenUI()
    {
        // Fills the options first, so that the value set next has a list to select from.
        OnLanguageChange();
        dropdownLanguage.Value = Record.curLanguage;
        // Only now, so that filling the list never counts as a choice.
        dropdownLanguage.Changed += Change;
        ShowBalance();
        // Should this assignment raise Changed, SwitchSound writes the volume again as 0.7 or 0,
        // whatever positive value was stored.
        toggleSound.IsOn = Record.soundVolum > 0;
        toggleMusic.IsOn = Record.musicVolum > 0;
        toggleVibration.IsOn = Record.isVibrate;
    }

    /// <summary>
    /// Pairs with the subscription in OnOpenUI; without it a second opening would subscribe twice,
    /// and one choice would send two events.
    /// </summary>
    protected override void OnCloseUI() => dropdownLanguage.Changed -= Change;

    private static void SwitchSound(bool isOn)
    {
        var audio = AudioManager.Instance;
        // One assignment sets both the record and the live volume, which keeps them equal.
        audio.SoundVolume = Record.soundVolum = isOn ? SoundOn : 0;
        if (isOn)
            audio.OpenAllAudio();
        else
            audio.CloseAllAudio();
    }

    private static void SwitchMusic(bool isOn)
    {
        var audio = AudioManager.Instance;
        audio.BgMusicVolume = Record.musicVolum = isOn ? 1 : 0;
        if (isOn)
            audio.PlayBGM();
        else
            audio.StopBGM();
    }

    private void ShowBalance() => txtBrainPower.Value = Wallet.BalanceText;
}
