namespace Tessaron.Engine.Widgets;

/// <summary>A widget that shows a picture of an atlas, by name.</summary>
public sealed class Sprite : PictureWidget
{
    private Picture? picture;

    /// <summary>None stands for the main atlas.</summary>
    public Atlas? Atlas
    {
        get;
        set => (field, picture) = (value, null);
    }

    /// <summary>A name that the atlas does not know shows nothing.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string SpriteName
    {
        get;
        set => (field, picture) = (value ?? "", null);
    } = "";

    public Picture? Picture => picture ??= (Atlas ?? Atlas.Main).Find(SpriteName);

    private protected override Picture? OwnPicture => Picture;

    public override IEnumerable<string> FindFaults() => FaultsOfNames(SpriteName);

    internal IEnumerable<string> FaultsOfNames(params string?[] names) =>
        names
            .Where(name => !string.IsNullOrEmpty(name) && (Atlas ?? Atlas.Main).Find(name) is null)
            .Select(name => $"There is no sprite \"{name}\".");
}
