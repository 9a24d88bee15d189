namespace Bramquill.Client.Shell;

/// <summary>The sound manager reads its two switches from the device's settings.</summary>
internal sealed class ConfigSoundSwitches(BQGameData_ClientConfig config) : ISoundSwitches
{
    public bool SoundMusicOn => config.SoundMusicOn;

    public bool SoundEffectOn => config.SoundEffectOn;
}
