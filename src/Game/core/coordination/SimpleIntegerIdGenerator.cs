namespace VelkoEngine;

/// <summary>Hands out 0, 1, 2 and so on.</summary>
public class SimpleIntegerIdGenerator
{
    private int _next;

    public int _pNew => _next++;

    public void Reset() => _next = 0;
}
