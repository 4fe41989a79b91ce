/*
 * Draws the floating texts, the bars of the units and the hover preview, in that order, in one
 * immediate-mode pass. Effect events add a message to effectOverlayList and start a routine that
 * moves and fades it. The draw pass only reads the list, and the routine takes its message out at
 * the end. The event handlers are attached in OnEnable and must be detached in OnDisable to match.
 */
namespace Sixfold.Game;

/// <summary>What the immediate-mode screen draws over the board: floating texts and the units' bars.</summary>
public sealed partial class UIOverlay : Component
{
    private const float RiseSpeed = 1.5f;
    private const float FadeSpeed = 1.5f;
    private const int BarLength = 40;

    private static readonly GuiStyle FloatingStyle = Drawing.Style(16, Anchor.Centre) with { Bold = true, Wrap = false };

    public List<EffectOverlay> effectOverlayList = [];

    public void OnEffectOverlay(EffectOverlay eff)
    {
        effectOverlayList.Add(eff);
        if (!eff.useColor)
        {
            // A message without a colour of its own gets the highlight colour here, before the
            // routine starts to alter its alpha.
            eff.color = UI.colorH;
        }

        Run(DamageOverlayRoutine(eff));
    }

    protected override void OnEnable()
    {
        GridManager.onHoverTileEnterE += OnHoverTileEnter;
        GridManager.onHoverTileExitE += OnHoverTileExit;
        EffectOverlay.onEffectOverlayE += OnEffectOverlay;
    }

    protected override void OnDisable()
    {
        GridManager.onHoverTileEnterE -= OnHoverTileEnter;
        GridManager.onHoverTileExitE -= OnHoverTileExit;
        EffectOverlay.onEffectOverlayE -= OnEffectOverlay;
    }

    protected override void OnDrawImmediate()
    {
        // Switched on only when the battle starts, the overlay draws after the menus and would cover them.
        if (UI.instance.IsMenuOpen)
        {
            return;
        }

        foreach (var message in effectOverlayList)
        {
            if (Project(message.pos) is { } point)
            {
                Drawing.ShadowedLabel(new Rect(point.X - 50, point.Y, 100, 40), message.msg, FloatingStyle, message.color);
            }
        }

        foreach (var unit in UnitControl.GetAllUnit())
        {
            // Under fog of war a unit the player can't see gets no bars, as they would give away
            // its position.
            if ((!GameControlTB.EnableFogOfWar() || unit.IsVisibleToPlayer()) && Project(unit.Transform.Position) is { } point)
            {
                DrawBars(unit, (int)point.X - 13, (int)point.Y);
            }
        }

        DrawHoverBox();
    }

    /// <summary>Where a place in the world is in the GUI, unless it is behind the camera.</summary>
    private static Vector2? Project(Vector3 place) =>
        CameraControl.GetActiveCamera()?.WorldToScreen(place) is { Z: > 0 } point ? Gui.FromScreen(point) : null;

    private static void DrawBars(UnitTB unit, int x, int y)
    {
        // The grey plate is drawn first and leaves a margin of one pixel around the two bars,
        // which are 3 pixels high each. A ratio of 0.75 makes a bar of 30 out of 40 pixels. The
        // white square comes before the smaller faction square, so that it remains as a border.
        Gui.Texture(new Rect(x - 1, y + 4, BarLength + 2, 8), UI.texBar, Color.Grey);
        Gui.Texture(new Rect(x, y + 5, Readout.Ratio(unit.HP, unit.GetFullHP()) * BarLength, 3), UI.texBar, Color.Green);
        Gui.Texture(new Rect(x, y + 8, Readout.Ratio(unit.AP, unit.GetFullAP()) * BarLength, 3), UI.texBar, Color.Cyan);
        Gui.Texture(new Rect(x - 15, y, 15, 15), UI.texBar, Color.White);
        Gui.Texture(new Rect(x - 14, y + 1, 13, 13), UI.texBar, UnitControl.GetFactionColor(unit.factionID));
    }

    private IEnumerable<Wait> DamageOverlayRoutine(EffectOverlay eff)
    {
        // At a fade speed of 1.5 a message lasts about two thirds of a second and rises about one
        // world unit. Alpha is set before the step is added, so the first frame is fully opaque
        // and the value never drops below zero.
        for (var faded = 0f; faded < 1;)
        {
            eff.pos.Y += RiseSpeed * Time.Delta;
            eff.color = eff.color.WithAlpha(1 - faded);
            faded += FadeSpeed * Time.Delta;
            yield return Wait.Frame;
        }

        effectOverlayList.Remove(eff);
    }
}
