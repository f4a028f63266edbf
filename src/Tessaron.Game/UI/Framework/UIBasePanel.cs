/*
 * Ties a panel's life to the UIManager registry and to the events of the login, profile and cloud
 * managers. Waking registers the panel and subscribes its handlers, starting replays the two login
 * states, which may have been announced before it subscribed, and destruction undoes the
 * registration and the subscriptions. Subclasses override the empty handlers they need, and must
 * call the base OnWake and OnDestroy if they override those.
 */
namespace Tessaron.Game.UI.Framework;

/// <summary>A screen: a panel that is registered under its type and hears the profile and the online services.</summary>
public class UIBasePanel : UIPanelObject
{
    /// <summary>
    /// The key in the registry, read on waking and again on removal, so it must stay the same while
    /// the panel lives. Two panels left at Default would collide, and the second to wake would be
    /// destroyed by AddPanel.
    /// </summary>
    public virtual UIPanelType PanelType => UIPanelType.Default;

    /// <summary>Makes every active label lay its text out again.</summary>
    public virtual void ForceUpdateAllLabels()
    {
        foreach (var label in Owner.GetComponentsInChildren<Label>())
        {
            var text = label.Text;
            // Passing through an empty text makes the next assignment a change of value.
            label.Text = "";
            label.Text = text;
        }
    }

    protected virtual void OnFacebookLoginResult(bool isConnected) { }

    protected virtual void OnFacebookMeResult(FacebookProfileData? data) { }

    protected virtual void OnPostFacebookResult(bool isSucceeded) { }

    protected virtual void OnCurrentProfileChanged(Profile? aProfile) { }

    protected virtual void OnParseConnected(bool isConnected) { }

    protected override void OnWake()
    {
        base.OnWake();
        UIManager.AddPanel(this);
        FBManager.OnFacebookLoginResult.AddListener(OnFacebookLoginResult);
        FBManager.OnFacebookMeResult.AddListener(OnFacebookMeResult);
        FBManager.OnPostFacebookResult.AddListener(OnPostFacebookResult);
        ProfileManager.OnCurrentProfileChanged.AddListener(OnCurrentProfileChanged);
        ParseManager.OnParseConnected.AddListener(OnParseConnected);
    }

    protected override void OnStart()
    {
        if (IsShown)
            Show();
        OnFacebookLoginResult(MainSettings.IsFacebookLogin);
        OnParseConnected(MainSettings.IsParseLogin);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UIManager.RemovePanel(this);
        FBManager.OnFacebookLoginResult.RemoveListener(OnFacebookLoginResult);
        FBManager.OnFacebookMeResult.RemoveListener(OnFacebookMeResult);
        FBManager.OnPostFacebookResult.RemoveListener(OnPostFacebookResult);
        ProfileManager.OnCurrentProfileChanged.RemoveListener(OnCurrentProfileChanged);
        ParseManager.OnParseConnected.RemoveListener(OnParseConnected);
    }
}
