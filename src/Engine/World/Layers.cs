namespace Gambolia.Engine;

/// <summary>A set of entity layers. Layer 0 is the default; each game names the others that it uses.</summary>
public readonly record struct Layers(int Bits)
{
    public static Layers All => new(int.MaxValue);

    public static Layers Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
        {
            bits |= 1 << layer;
        }

        return new Layers(bits);
    }

    public static Layers Except(params ReadOnlySpan<int> layers) => new(All.Bits & ~Of(layers).Bits);

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
