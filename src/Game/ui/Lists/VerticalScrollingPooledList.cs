namespace VelkoEngine;

/// <summary>A pooled list that runs from top to bottom.</summary>
public sealed class VerticalScrollingPooledList : ScrollingPooledListBase
{
    public override Axis _pScrollAxis => Axis.Vertical;
}
