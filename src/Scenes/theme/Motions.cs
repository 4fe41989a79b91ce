namespace Sixfold.Scenes;

/// <summary>Gives pieces their tweens. Each waits at its hidden end until the game plays it forward.</summary>
public static class Motions
{
    private const float QuickSeconds = 0.18f;
    private const float SlideSeconds = 0.3f;

    public static AlphaTween Fading(this Entity piece, float seconds = QuickSeconds) =>
        Park(piece, new AlphaTween { From = 0, To = 1, Duration = seconds });

    /// <summary>Slides in from an offset to the piece's own place.</summary>
    public static PositionTween Sliding(this Entity piece, float fromX, float fromY, float seconds = SlideSeconds) =>
        Park(piece, new PositionTween { From = new Vector3(fromX, fromY, 0), Duration = seconds, Ease = Ease.Out });

    /// <summary>Grows from nothing.</summary>
    public static ScaleTween Growing(this Entity piece, float seconds = QuickSeconds) =>
        Park(piece, new ScaleTween { To = Vector3.One, Duration = seconds, Ease = Ease.Out });

    /// <summary>Swings upright from an angle.</summary>
    public static RotationTween Turning(this Entity piece, float fromDegrees, float seconds = SlideSeconds) =>
        Park(piece, new RotationTween { From = new Vector3(0, 0, fromDegrees), Duration = seconds, Ease = Ease.Out });

    /// <summary>Swells and shrinks for as long as the tween is enabled.</summary>
    public static ScaleTween Pulsing(this Entity piece, float scale = 1.1f) => Park(
        piece, new ScaleTween { From = Vector3.One, To = new Vector3(scale), Duration = 0.45f, Style = TweenStyle.PingPong });

    /// <summary>Fades in, stays and fades out again each time it is played: for messages.</summary>
    public static TweenGroup Flashing(this Entity piece, float seconds = 3)
    {
        var fade = piece.Fading(seconds);
        fade.Ease = Ease.Flash;
        return fade.Object.Add(new TweenGroup { Tweens = [fade] });
    }

    private static T Park<T>(Entity piece, T tween) where T : Tween
    {
        tween.Enabled = false;
        Composition.ObjectOf(piece).Add(tween).Rewind();
        return tween;
    }
}
