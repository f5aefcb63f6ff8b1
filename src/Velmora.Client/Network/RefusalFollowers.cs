namespace Velmora.Client.Network;

/// <summary>
/// What brings the session in line when the server refuses a request because another player has changed the player's
/// standing, such as "not in the guild" or "not a friend". A feature follows the refusals that name its standing, and
/// whichever request hears one first, a background poll included, its follower updates the data, redraws and tells
/// the player, before the request's own callback runs. A follower that has told the player marks the error as
/// processed, so that the callback's own notice stays silent.
/// </summary>
public sealed class RefusalFollowers
{
    private readonly Dictionary<string, Action<WWWError>> followers = [];

    /// <summary>Follows the refusal with this identifier; a feature follows each of its own once.</summary>
    public void Follow(string inErrorID, Action<WWWError> inFollower) => followers[inErrorID] = inFollower;

    /// <summary>Hands a refusal to its follower, unless the player has been told of it already.</summary>
    public void Take(WWWError inError)
    {
        if (!inError.IsProcessed && followers.TryGetValue(inError.ID, out var follower))
            follower(inError);
    }
}
