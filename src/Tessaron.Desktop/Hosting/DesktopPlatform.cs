using Tessaron.Engine;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Platform;
using Tessaron.Engine.Storage;
using static SDL.SDL3;

namespace Tessaron.Desktop.Hosting;

/// <summary>What a desktop offers a game: its language, a browser, and an id that says nothing about the machine.</summary>
public sealed unsafe class DesktopPlatform : HostPlatform
{
    private const string DeviceIdKey = "DeviceId";

    public override string Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var code = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            SDL_free(locales);
            return code switch
            {
                "de" => "German",
                "es" => "Spanish",
                "fr" => "French",
                "it" => "Italian",
                "ja" => "Japanese",
                "ko" => "Korean",
                "pl" => "Polish",
                "pt" => "Portuguese",
                "ru" => "Russian",
                "tr" => "Turkish",
                "uk" => "Ukrainian",
                "zh" => "Chinese",
                _ => base.Language,
            };
        }
    }

    public override string DeviceId
    {
        get
        {
            if (!Preferences.HasKey(DeviceIdKey))
                Preferences.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
            return Preferences.GetString(DeviceIdKey);
        }
    }

    public override bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public override void CaptureScreen(string path) => ScreenCapture.Save(path);

    // SDL hands the address to the system's opener as one argument, with no shell between.
    public override void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"{address} could not be opened: {SDL_GetError()}");
    }
}
