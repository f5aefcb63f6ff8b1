namespace Velmora.Client.Features.Summon.History;

/// <summary>The history's recycling list: only the lines in sight have a view, numbered from the top.</summary>
public sealed class SummonLogListUI : Component
{
    public IReadOnlyList<SummonLog> Logs { get; private set; } = [];

    public void SetData(IReadOnlyList<SummonLog> inLogs)
    {
        Logs = inLogs;
        var list = Get<CenterScrollRect>()!;
        list.Fill<SummonLogItemUI, int>([.. Enumerable.Range(0, inLogs.Count)], ShowLine);
        list.Reveal(0);
    }

    private void ShowLine(SummonLogItemUI inLine, int inIndex) => inLine.SetData(Logs[inIndex], $"{inIndex + 1}");
}
