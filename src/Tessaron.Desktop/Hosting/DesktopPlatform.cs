using System.Text;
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
    private const string DeviceIdFile = "device-id.txt";

    private string? deviceId;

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

    // The id has a file of its own, since clearing the preferences must not make the player someone else.
    // An id that an older version kept among the preferences is taken over.
    public override string DeviceId
    {
        get
        {
            if (deviceId is not null)
                return deviceId;
            var path = Path.Combine(Device.DataDirectory, DeviceIdFile);
            if (ReadId(path) is { } kept && IsId(kept))
                return deviceId = kept;

            var older = Preferences.GetString(DeviceIdKey);
            deviceId = IsId(older) ? older : Guid.NewGuid().ToString("N");
            try
            {
                SafeFile.Write(path, Encoding.ASCII.GetBytes(deviceId));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Error($"The device id was not saved: {exception.Message}");
            }
            return deviceId;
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

    private static bool IsId(string text) => Guid.TryParseExact(text, "N", out _);

    private static string? ReadId(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path).Trim() : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The device id was not read: {exception.Message}");
            return null;
        }
    }
}
