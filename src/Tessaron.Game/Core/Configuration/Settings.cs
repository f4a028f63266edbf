/*
 * Holds plain public fields whose initial values are the defaults that MainSettings falls back on
 * when loading yields no object; the language starts as the device's.
 */
namespace Tessaron.Game.Core.Configuration;

/// <summary>The player's settings as "settings.bin" stores them.</summary>
[Serializable]
public sealed class Settings
{
    public string language = Device.Language;
    public bool hasMusic = true;
    public bool hasSound = true;
    public int qualityLevel;
    public bool adFree;
    public bool cameraFX = true;
    public bool infiniteGems;
    public bool infiniteExp;
    public bool isBundlesCached;
    public bool isFacebookLogin;
    public bool isParseLogin;
}
