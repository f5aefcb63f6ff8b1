namespace Velmora.Tools.Tour;

/// <summary>Finds notices drawn over one another, as two in quick succession would be if they did not make room.</summary>
public static class NoticeCheck
{
    public static List<string> FindProblems()
    {
        var plates = Scene
            .FindAll<ButtomPopupMessage>()
            .Select(notice => (notice.Message.PlainText, notice.Plate.ScreenRect))
            .Concat(
                Scene
                    .FindAll<FloatingUpMessage>()
                    .Select(notice => (notice.Message.PlainText, notice.Message.SceneObject.Parent!.ScreenRect))
            )
            .ToList();
        return
        [
            .. plates.SelectMany(
                (notice, index) =>
                    plates
                        .Skip(index + 1)
                        .Where(other => notice.ScreenRect.Overlaps(other.ScreenRect))
                        .Select(other => $"the notice \"{notice.PlainText}\" is drawn over \"{other.PlainText}\"")
            ),
        ];
    }
}
