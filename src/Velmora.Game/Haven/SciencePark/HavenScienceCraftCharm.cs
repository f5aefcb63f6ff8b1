namespace Velmora.Game.Haven.SciencePark;

/// <summary>Offers equipment to be made into charms.</summary>
public sealed class HavenScienceCraftCharmRequest
{
    public HavenScienceParkData HavenScienceParkData = new();
    public List<string> Equips = [];
}

/// <summary>The charms that were made and what they took.</summary>
public sealed class HavenScienceCraftCharmResult
{
    public HavenScienceParkData HavenScienceParkData = new();
    public DropResult Drop = new();
    public DropResult Cost = new();
}
