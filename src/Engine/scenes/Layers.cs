namespace Sixfold.Engine;

/// <summary>Masks over the 32 object layers.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int All = ~0;

    public static int Mask(int layer) => 1 << layer;
}
