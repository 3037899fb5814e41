/*
 * Finds buses by name, while the tree itself lies in the parent given to each new bus. Adding a
 * repeated name throws, as does looking up an unknown one.
 */
namespace Driftdeck.Engine.Audio;

/// <summary>A tree of named volume controls.</summary>
public sealed class Mixer
{
    private readonly Dictionary<string, MixerBus> _buses = [];

    public MixerBus this[string bus] => _buses[bus];

    public MixerBus Add(string name, MixerBus? parent = null)
    {
        var bus = new MixerBus(parent);
        _buses.Add(name, bus);
        return bus;
    }

    public float GetDecibels(string bus) => this[bus].Decibels;

    public void SetDecibels(string bus, float decibels) => this[bus].Decibels = decibels;
}
