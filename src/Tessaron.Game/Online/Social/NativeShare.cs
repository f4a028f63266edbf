/*
 * Passes a localized message on through the platform the game runs on, such as the share sheet on
 * Android or a mail link on the web. Share and ShareForWebGL check the platform and isProcessing,
 * then start one routine that does the work. The routine raises isProcessing first and lowers it
 * last, so a press while it is raised starts nothing. OnDisable lowers it too, because a routine
 * that ends with its object never reaches its own last line, and sharing would stay blocked.
 */
using System.Collections;

namespace Tessaron.Game.Online.Social;

/// <summary>Makes a button pass word of the game on, on the platforms that have a way to.</summary>
public sealed class NativeShare : Component
{
    private const string Group = "MainMenu";
    private const string BuiltInPicture = "Pelomarca";
    private const string NoSharing = "No sharing set up for this platform.";
    /// <summary>
    /// A factor on waitForSeconds, not a delay by itself: with waitForSeconds at 1 the capture
    /// waits 1 * 0.2 = 0.2 seconds.
    /// </summary>
    private const float ScreenshotDelayShare = 0.2f;

    public string url = "";
    public string screenshotName = "Screenshot.png";
    public string defaultAttachmentName = "Pelomarca.png";
    public required Label sharingText;
    public float waitForSeconds = 1;

    private string localizedSubjectString = "";
    private bool isProcessing;

    /// <summary>
    /// Looked up again at each read, so no copy of the text has to be kept up to date here.
    /// </summary>
    private string Message => getMessage("", aWithURL: false);

    /// <summary>
    /// Only the file name counts: "shots/a.png" becomes "a.png" in the data folder.
    /// </summary>
    private string ScreenshotPath => ZRKSerializer.GetDataPath(Path.GetFileName(screenshotName));

    public void Share() => OpenShare(takeScreenshot: false);

    public void ShareForWebGL(bool aTakeScreenshot, string aReciever, string? aMessage)
    {
        if (Device.Kind != PlatformKind.Web)
            Log.Info(NoSharing);
        else if (!isProcessing)
            StartRoutine(CallSocialShareMail(aTakeScreenshot, aReciever, aMessage));
    }

    public string getMessage(string aDefault, bool aWithURL) => LanguageManager.GetText(Group, "SharingModal_Text");

    protected override void OnWake() => sharingText.Text = LanguageManager.GetText(Group, "Sharing_Text");

    // A routine ends with its object, wherever it is.
    protected override void OnDisable() => isProcessing = false;

    private static void CallSocialShareAdvanced(string defaultTxt, string subject, string url, string img) { }

    private void OpenShare(bool takeScreenshot)
    {
        // Stored in a field because the routines read it when they pass the message on.
        localizedSubjectString = LanguageManager.GetText(Group, "SharingModal_Title");
        if (Device.Kind is not (PlatformKind.Android or PlatformKind.IPhone))
            Log.Info(NoSharing);
        else if (!isProcessing)
            StartRoutine(
                Device.Kind == PlatformKind.Android ? ShareTextInAndroid() : CallSocialShareRoutine(takeScreenshot)
            );
    }

    private IEnumerator ShareTextInAndroid()
    {
        isProcessing = true;
        Device.Host.ShareSheet.Share(localizedSubjectString, Message);
        // The do loop lets at least one frame pass before the first test, then keeps isProcessing
        // raised until the game is back in the foreground.
        do yield return null;
        while (Runtime.Current.IsInBackground);
        isProcessing = false;
    }

    private IEnumerator CallSocialShareRoutine(bool takeScreenshot)
    {
        isProcessing = true;
        if (takeScreenshot)
            yield return CaptureScreenshot();
        var image = takeScreenshot ? ScreenshotPath : $"{ContentFolders.Home}/Raw/{defaultAttachmentName}";
        CallSocialShareAdvanced(Message, localizedSubjectString, url, image);
        isProcessing = false;
    }

    private IEnumerator CallSocialShareMail(bool aTakeScreenshot, string aReciever, string? aMessage)
    {
        isProcessing = true;
        // The parts around the at sign are escaped one by one so that the sign itself stays
        // literal: "a b@c" becomes "a%20b@c".
        var receiver = string.Join('@', aReciever.Split('@').Select(Uri.EscapeDataString));
        // A null or empty message falls back to the localized one. Escaping keeps a character such
        // as & from ending the body early: "a&b" becomes "a%26b".
        var body = Uri.EscapeDataString(string.IsNullOrEmpty(aMessage) ? Message : aMessage);
        Device.OpenUrl($"mailto:{receiver}?subject=sharing_subject&body={body}");
        isProcessing = false;
        // An iterator needs a yield; isProcessing is already lowered, so this frame blocks no new
        // request.
        yield return null;
    }

    private IEnumerator ShareScreenshot(bool takeScreenshot)
    {
        Log.Info("inside Android share handling");
        isProcessing = true;
        var image = takeScreenshot ? ScreenshotPath : ZRKSerializer.GetDataPath($"{BuiltInPicture}.png");
        if (!takeScreenshot && Resources.Find<Picture>(BuiltInPicture)?.Encoded is { } png)
            SafeFile.Write(image, png);
        // Yielding null waits a single frame, while yielding the nested routine waits until the
        // picture is on disk.
        yield return takeScreenshot ? CaptureScreenshot() : null;
        Device.Host.ShareSheet.Share(localizedSubjectString, Message, image);
        isProcessing = false;
    }

    private IEnumerator CaptureScreenshot()
    {
        yield return Utilities.WaitForSeconds(waitForSeconds * ScreenshotDelayShare);
        // The loop below takes the file's existence as proof of the new picture, so one left from
        // an earlier share would end the wait at once.
        File.Delete(ScreenshotPath);
        ScreenCapture.Save(ScreenshotPath);
        while (!File.Exists(ScreenshotPath))
            yield return null;
        yield return null;
    }
}
