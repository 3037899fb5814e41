namespace Driftdeck.Characters;

/// <summary>Anything that can be hit.</summary>
public interface IDamageable
{
    int _pHealth { get; }

    void TakeDamage(int damage, CharacterBase? attacker);
}
