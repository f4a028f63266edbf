/*
 * Ties a row of the inbox to an InboxMessage and carries ticks between the toggle and the message.
 * The table fills the row through Initialize and sets ticks through IsChecked. A change of the
 * toggle arrives in OnChecked, which stores it and tells the table through OnMessageChecked.
 * Avatars come separately, through an event of FBManager.
 */
namespace Tessaron.Game.Menus.Social;

/// <summary>One request in the inbox, with a tick for accepting it.</summary>
public sealed class UIInboxMessage : LocalizedObject
{
    public readonly Signal<UIInboxMessage> OnMessageChecked = new();

    public required TextureWidget avatar;
    public required Label label;
    public required Toggle toggle;

    private InboxMessage? message;

    public bool IsChecked
    {
        get => toggle.Value;
        set
        {
            toggle.Value = value;
            message?.IsChecked = value;
        }
    }

    public void Initialize(InboxMessage aMessage)
    {
        // Another message must not appear with the previous sender's picture; the same message
        // keeps the one already loaded.
        if (aMessage != message)
            avatar.Picture = null;
        // Set before the toggle, which reports changes made from code too: OnChecked would
        // otherwise write the new tick to the old message.
        message = aMessage;
        UpdateText();
        toggle.Value = aMessage.IsChecked;
        Owner.Name = aMessage.FromUserId;
    }

    public override void UpdateText()
    {
        if (message is not null)
            label.Text = LanguageManager.GetTextFormatted(
                "MainMenu",
                message.MessageType.ToString(),
                message.FromUserName
            );
    }

    public void OnChecked()
    {
        if (message is null)
            return;

        message.IsChecked = toggle.Value;
        OnMessageChecked.Dispatch(this);
    }

    protected override void OnWake()
    {
        base.OnWake();
        FBManager.OnFacebookAvatarLoaded.AddListener(OnFacebookAvatarLoaded);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        FBManager.OnFacebookAvatarLoaded.RemoveListener(OnFacebookAvatarLoaded);
    }

    private void OnFacebookAvatarLoaded(string aFacebookId, Picture aTexture)
    {
        // Every row hears of each loaded avatar, and takes only its own sender's.
        if (message?.FromUserId == aFacebookId)
            avatar.Picture = aTexture;
    }
}
