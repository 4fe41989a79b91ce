namespace Sixfold.Game;

/// <summary>A text floating above the board. Creating one shows it; nothing keeps it.</summary>
public class EffectOverlay
{
    public Vector3 pos;
    public string msg;
    public Color color;
    public bool useColor;

    public EffectOverlay(Vector3 pos, string msg)
    {
        this.pos = pos;
        this.msg = msg;
        onEffectOverlayE?.Invoke(this);
    }

    public EffectOverlay(Vector3 pos, string msg, Color color)
    {
        this.pos = pos;
        this.msg = msg;
        this.color = color;
        useColor = true;
        onEffectOverlayE?.Invoke(this);
    }

    public static event Action<EffectOverlay>? onEffectOverlayE;
}
