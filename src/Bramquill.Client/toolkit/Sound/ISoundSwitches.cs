namespace Bramquill.Client.Toolkit;

/// <summary>The two sound switches of the local settings, as the sound manager reads them.</summary>
public interface ISoundSwitches
{
    bool SoundMusicOn { get; }

    bool SoundEffectOn { get; }
}

/// <summary>Both switches on: what holds before the settings are loaded.</summary>
public sealed class SoundSwitchesOn : ISoundSwitches
{
    public bool SoundMusicOn => true;

    public bool SoundEffectOn => true;
}
