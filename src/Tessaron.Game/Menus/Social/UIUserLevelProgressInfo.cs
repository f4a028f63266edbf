/*
 * Shows one player's row, whose texts, frame and stars are set at once by Initialize, while the
 * picture arrives later through an FBManager event. The row listens from OnWake to OnDestroy. The
 * stored userId links the two, so pictures of other players are ignored.
 */
namespace Tessaron.Game.Menus.Social;

/// <summary>A row with one player's face, name and stars on a level.</summary>
public sealed class UIUserLevelProgressInfo : CachedComponent
{
    public required Sprite frameSprite;
    public required TextureWidget userAvatar;
    public required Label userNameLabel;
    public required Sprite[] starSprites;
    public required string grayFrameSpriteName;
    public required string goldFrameSpriteName;
    public required string grayStarSpriteName;
    public required string goldStarSpriteName;

    private string userId = "";

    public void Initialize(string aUserId, string aUserName, int aStarCount, bool hasGoldenFrame)
    {
        // A reused row must not show the former player's face; the same player set again keeps the
        // picture already loaded.
        if (aUserId != userId)
            userAvatar.Picture = null;
        userId = aUserId;
        userNameLabel.Text = aUserName;
        Owner.Name = $"{aStarCount}{aUserName}";
        frameSprite.SpriteName = hasGoldenFrame ? goldFrameSpriteName : grayFrameSpriteName;
        // The index starts at 0: with aStarCount 2, sprites 0 and 1 turn gold and the rest gray.
        foreach (var (index, star) in starSprites.Index())
            star.SpriteName = index < aStarCount ? goldStarSpriteName : grayStarSpriteName;
    }

    protected override void OnWake() => FBManager.OnFacebookAvatarLoaded.AddListener(OnFacebookAvatarLoaded);

    protected override void OnDestroy() => FBManager.OnFacebookAvatarLoaded.RemoveListener(OnFacebookAvatarLoaded);

    private void OnFacebookAvatarLoaded(string aFacebookId, Picture aTexture)
    {
        if (aFacebookId == userId)
            userAvatar.Picture = aTexture;
    }
}
