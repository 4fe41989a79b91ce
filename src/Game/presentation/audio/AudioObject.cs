namespace Sixfold.Game;

/// <summary>One entry of the audio manager's pool.</summary>
public sealed class AudioObject(SoundSource source, Transform thisT)
{
    public readonly SoundSource source = source;
    public readonly Transform thisT = thisT;
    public bool inUse;
}
