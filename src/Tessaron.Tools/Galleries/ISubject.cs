namespace Tessaron.Tools.Galleries;

/// <summary>One kind of thing that the gallery takes pictures of. Adding a class that implements this adds the kind.</summary>
public interface ISubject
{
    /// <summary>Saves a picture of each of its things that the gallery wants.</summary>
    void Exhibit(Gallery gallery);
}
