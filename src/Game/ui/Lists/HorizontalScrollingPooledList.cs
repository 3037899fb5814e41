namespace VelkoEngine;

/// <summary>A pooled list that runs from left to right.</summary>
public sealed class HorizontalScrollingPooledList : ScrollingPooledListBase
{
    public override Axis _pScrollAxis => Axis.Horizontal;
}
