namespace Velmora.Tools.Tour;

/// <summary>A new Warden of an open summon, presented in the lobby.</summary>
public sealed class DebutStop : TourStop
{
    protected override void Visit()
    {
        ShowsDebuts = true;
        StartInLobby();
        See("RoleDebutOpeningPanel");
        Pass(0.5f);
        Look("Opening");
        See("RoleDebutPanel/Next");
        Settle();
        Look("Card");
        Click("RoleDebutPanel/Next");
    }
}
