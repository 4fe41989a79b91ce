/*
 * Waits for its unit to be destroyed, then lets the body fall and fades the tint of its meshes
 * towards a dull grey.
 */
namespace Sixfold.Scenes;

/// <summary>Darkens a fallen figure, so that the living stand out in a fight among bodies.</summary>
internal sealed class CorpseShade : Component
{
    private const float FallSeconds = 0.8f;
    private const float FadeSeconds = 1.2f;

    private static readonly Color Shade = new(0.56f, 0.54f, 0.58f);

    private UnitTB unit = null!;

    protected override void OnCreate() => unit = Get<UnitTB>()!;

    protected override void OnUpdate()
    {
        if (unit.IsDestroyed())
        {
            // Stops the updates, so that the fade is started only once.
            Enabled = false;
            Run(Darken());
        }
    }

    private IEnumerable<Wait> Darken()
    {
        yield return Wait.Seconds(FallSeconds);
        // Keeps the starting tints, because multiplying the current tint each frame would darken
        // it again and again.
        var parts = Object.GetAllInChildren<MeshRenderer>().Select(part => (Part: part, part.Tint)).ToList();
        for (float share = 0; share < 1; share += Time.Delta / FadeSeconds)
        {
            foreach (var (part, tint) in parts)
            {
                part.Tint = tint * Color.Lerp(Color.White, Shade, share);
            }

            yield return Wait.Frame;
        }
    }
}
