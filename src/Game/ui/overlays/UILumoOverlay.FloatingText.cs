/*
 * Shows each effect as a copy of a template label that pops up, rises with its place on the board,
 * fades and is destroyed. One routine per text drives all of this, so several can run side by side
 * without shared state.
 */
namespace Sixfold.Game;

// Damage numbers and status words that rise from the board.
public partial class UILumoOverlay
{
    private const float TextScatter = 0.3f;
    private const int TextDepth = 75;
    private const float TextPopScale = 1.2f;
    private const float TextPopTime = 0.2f;
    private const float TextSettleTime = 0.1f;
    private const float TextFadeStart = 0.8f;
    private const float TextFadeTime = 0.5f;
    private const float TextLife = 2;

    public SceneObject dmgOverlayObject = null!;

    /// <summary>
    /// Without a colour of its own, the text takes that of the template's label.
    /// </summary>
    public void OnEffectOverlay(EffectOverlay eff) =>
        Run(DamageOverlayRoutine(eff.pos, eff.msg, eff.useColor ? eff.color : dmgOverlayObject.Get<Label>()!.Color));

    private static float Scatter() => Rng.Decor.Range(-TextScatter, TextScatter);

    private IEnumerable<Wait> DamageOverlayRoutine(Vector3 pos, string msg, Color colour)
    {
        // A shift of up to 0.3 on each axis keeps texts from the same spot from covering each
        // other exactly.
        pos += new Vector3(Scatter(), Scatter(), Scatter());
        var text = dmgOverlayObject.CopyBeside(dmgOverlayObject.Name);
        // Starts at nothing, so that the first tween makes it grow to 1.2 times its size.
        text.Transform.LocalScale = Vector3.Zero;
        var label = text.Get<Label>()!;
        label.Text = msg;
        label.Depth = TextDepth;
        label.Color = colour;
        ScaleTween.Begin(text, TextPopTime, new Vector3(TextPopScale));

        // The time conditions stay true once passed, so these flags make each tween begin only
        // once. The text grows until 0.2 seconds, then settles in 0.1, fades from 0.8 to about
        // 1.3, and is removed at 2.
        var settling = false;
        var fading = false;
        for (var elapsed = 0f; elapsed < TextLife; elapsed += Time.Delta)
        {
            // Placed anew in each frame, so that the text stays over its spot when the camera
            // moves. The spot itself rises by one world unit per second.
            text.Transform.PlaceOver(pos, CameraControl.GetActiveCamera());
            pos.Y += Time.Delta;
            if (!settling && elapsed > TextPopTime)
            {
                settling = true;
                ScaleTween.Begin(text, TextSettleTime, Vector3.One);
            }

            if (!fading && elapsed > TextFadeStart)
            {
                fading = true;
                ColorTween.Begin(text, TextFadeTime, colour with { A = 0 });
            }

            yield return Wait.Frame;
        }

        text.Destroy();
    }
}
