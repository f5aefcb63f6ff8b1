namespace Velmora.Game.Editions;

/// <summary>A fresh identifier that a publisher's kit takes, as the text of this answer, for the purchase it opens.</summary>
public sealed class ObjectIDResult
{
    public string _id = "";
}
