namespace Driftdeck.Engine.Objects;

/// <summary>Shared data that outlives scenes: a mesh, a material, a sprite, a sound or a clip.</summary>
public abstract class Asset
{
    private static readonly List<WeakReference<Asset>> Known = [];

    protected Asset(string name)
    {
        Name = name;
        lock (Known)
        {
            if (Known.Count == Known.Capacity)
            {
                Known.RemoveAll(reference => !reference.TryGetTarget(out _));
            }

            Known.Add(new WeakReference<Asset>(this));
        }
    }

    /// <summary>Every asset still in memory.</summary>
    public static List<Asset> Loaded
    {
        get
        {
            lock (Known)
            {
                return [.. Known.Select(reference => reference.TryGetTarget(out var a) ? a : null).OfType<Asset>()];
            }
        }
    }

    public string Name { get; }
    public virtual long SizeInBytes => 0;

    public override string ToString() => $"{Name} ({GetType().Name})";
}
