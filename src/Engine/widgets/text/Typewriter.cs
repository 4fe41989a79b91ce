namespace Sixfold.Engine;

/// <summary>Reveals its object's label one character after the other, from the moment it is shown.</summary>
public sealed class Typewriter : Component
{
    private float typed;

    public float CharactersPerSecond { get; set; } = 60;
    public bool IsTyping => Get<Label>() is { } label && label.ShownCharacters < label.Length;

    /// <summary>Shows the whole text at once.</summary>
    public void Finish() => Show(int.MaxValue);

    /// <summary>Starts again from the first character.</summary>
    public void Restart()
    {
        typed = 0;
        Show(0);
    }

    protected override void OnEnable() => Restart();

    protected override void OnDisable() => Finish();

    protected override void OnUpdate()
    {
        if (IsTyping)
        {
            typed += Time.RealDelta * CharactersPerSecond;
            Show((int)typed);
        }
        else
        {
            Finish();
        }
    }

    private void Show(int characters) => Get<Label>()?.ShownCharacters = characters;
}
