namespace Sixfold.Engine;

/// <summary>Plays several tweens together.</summary>
public sealed class TweenGroup : Component
{
    public List<Tween> Tweens { get; set; } = [];

    /// <summary>Whether playing forward always begins at the start, as a message that is shown again must.</summary>
    public bool Restarts { get; set; } = true;

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    public void Play(bool forwards)
    {
        foreach (var tween in Tweens)
        {
            if (forwards && Restarts)
            {
                tween.Rewind();
            }

            tween.Play(forwards);
        }
    }
}
