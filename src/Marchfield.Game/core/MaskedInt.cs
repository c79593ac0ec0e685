namespace Marchfield.Game;

/// <summary>An integer held XORed with a key that changes at every write, so that a memory scanner cannot find it by its value.</summary>
public readonly struct MaskedInt
{
    private const int KeyLimit = 0xFFFF;

    private readonly int _masked;
    private readonly int _key;

    public MaskedInt(int value)
    {
        // Not the game's random source: spending a coin must not shift the dice of a seeded battle.
        _key = Random.Shared.Next(KeyLimit);
        _masked = value ^ _key;
    }

    public int Value => _masked ^ _key;
}
