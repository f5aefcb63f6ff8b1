namespace Velmora.Client.UI.Lists;

/// <summary>A cell of a picker wheel: its index among all cells, blanks included, and among the data.</summary>
public readonly record struct SelectScrollItemInfo(SceneObject Cell, int NowIndex, int DataIndex);
