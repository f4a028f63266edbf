namespace Tessaron.Tools.Galleries.Tours;

/// <summary>
/// A walk through some screens of the running game. A class "BattleTour" that implements this fills the gallery's folder
/// "Screens/Battle". Tours share one launch and one profile, so each begins by going to a level or to the map.
/// </summary>
public interface ITour
{
    void Walk(Tourist tourist);
}
