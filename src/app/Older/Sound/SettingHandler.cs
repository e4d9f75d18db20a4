/*
 * Keeps two switches, music and effects, in Preferences and mirrors them in the older SoundManager
 * and in the button pictures. A click flips the stored value, saves it and calls Apply, which
 * reads everything back, so the preferences remain the one source of truth. A SoundManager must
 * exist before the first frame.
 */
using SketchQuest.Scripts;

namespace Projects.Common.Scripts;

/// <summary>The older settings panel, with switches under keys of its own.</summary>
public sealed class SettingHandler : Component
{
    public const string MusicKey = "BACKGROUND_MUSIC";
    public const string EffectsKey = "SFX_SOUNDS";

    public required Sprite bgmusicON;
    public required Sprite bgmusicOff;
    public required Sprite sfxON;
    public required Sprite sfxOff;
    public required Button BgMusicButton;
    public required Button sfxButton;
    public required Label version;

    private static SoundManager soundManager => SoundManager.Instance!;

    public void BgMusic() => Flip(MusicKey);

    public void SFXSound() => Flip(EffectsKey);

    /// <summary>Only clicks.</summary>
    public void RateUs() => Click();

    protected override void OnFirstFrame()
    {
        // Appended to the text the label already has, so this must run only once per label.
        version.Text += ThisApp.Version;
        Apply();
    }

    private static void Click() => soundManager.PlaySFX("settings ui button click sound");

    /// <summary>
    /// A key never stored counts as on; any stored value other than 1 counts as off.
    /// </summary>
    private static bool IsOn(string key) => Preferences.GetInt(key, 1) == 1;

    private void Flip(string key)
    {
        Click();
        Preferences.SetInt(key, IsOn(key) ? 0 : 1);
        Preferences.Save();
        Apply();
    }

    /// <summary>
    /// Sets both switches whichever one changed, and serves the first frame as well, so that saved
    /// settings take effect without a click.
    /// </summary>
    private void Apply()
    {
        (soundManager.music.IsMuted, SoundManager.audioSrc.IsMuted) = (!IsOn(MusicKey), !IsOn(EffectsKey));
        BgMusicButton.Object.Get<Image>().Sprite = IsOn(MusicKey) ? bgmusicON : bgmusicOff;
        sfxButton.Object.Get<Image>().Sprite = IsOn(EffectsKey) ? sfxON : sfxOff;
    }
}
