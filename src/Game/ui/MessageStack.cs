namespace Sixfold.Game;

/// <summary>Short messages that appear at one place, are pushed upwards by later ones and shrink away.</summary>
internal static class MessageStack
{
    private const float Spacing = 20;
    private const float SlideSeconds = 0.15f;
    private const float ShrinkSeconds = 0.5f;
    private const float RemovalSeconds = 0.75f;
    private const float ShrunkScale = 0.01f;

    /// <summary>Slides the stack up and adds a copy of the template, with that text, at its foot.</summary>
    public static SceneObject Push(List<SceneObject> stack, SceneObject template, string text)
    {
        var foot = template.Transform.LocalPosition;
        for (var i = 0; i < stack.Count; i++)
        {
            PositionTween.Begin(stack[i], SlideSeconds, foot + new Vector3(0, (stack.Count - i) * Spacing, 0));
        }

        var message = template.CopyBeside(template.Name);
        message.GetInChildren<Label>()!.Text = text;
        stack.Add(message);
        return message;
    }

    public static IEnumerable<Wait> Expire(List<SceneObject> stack, SceneObject message, float afterSeconds)
    {
        yield return Wait.Seconds(afterSeconds);
        ScaleTween.Begin(message, ShrinkSeconds, new Vector3(ShrunkScale));
        yield return Wait.Seconds(RemovalSeconds);
        stack.Remove(message);
        message.Destroy();
    }
}
