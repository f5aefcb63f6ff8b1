namespace Velmora.Client.Features.Story.Staging;

/// <summary>Lets an event of a staged background move the drama on.</summary>
public sealed class TimeLineDialogControl : Component
{
    public void OnDialogNext() => DialogPanel.NowDialogPanel?.ProcessNext();
}
