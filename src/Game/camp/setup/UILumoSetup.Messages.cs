namespace Sixfold.Game;

// The screen's stack of short messages.
public sealed partial class UILumoSetup
{
    private const float MessageSpacing = 20;
    private const float MessageSlideSeconds = 0.15f;
    private const float MessageSeconds = 1.25f;
    private const float MessageShrinkSeconds = 0.5f;
    private const float MessageRemovalSeconds = 0.75f;
    private const float ShrunkScale = 0.01f;

    public SceneObject? lbGlobalMessage;

    /// <summary>Oldest first.</summary>
    public List<SceneObject> msgList = [];

    public static void DisplayMessage(string msg)
    {
        if (IsSetupScene())
        {
            instance._DisplayMessage(msg);
        }
    }

    public void OnDisplayMessage(string msg) => _DisplayMessage(msg);

    public void _DisplayMessage(string msg)
    {
        if (lbGlobalMessage is null)
        {
            return;
        }

        var home = lbGlobalMessage.Transform.LocalPosition;
        for (int i = 0; i < msgList.Count; i++)
        {
            PositionTween.Begin(msgList[i], MessageSlideSeconds, home + Vector3.UnitY * MessageSpacing * (msgList.Count - i));
        }

        var message = lbGlobalMessage.CopyBeside(lbGlobalMessage.Name);
        message.GetInChildren<Label>()!.Text = msg;
        msgList.Add(message);
        Run(DestroyMessage(message));
    }

    public IEnumerable<Wait> DestroyMessage(SceneObject message)
    {
        yield return Wait.Seconds(MessageSeconds);
        ScaleTween.Begin(message, MessageShrinkSeconds, new Vector3(ShrunkScale));
        yield return Wait.Seconds(MessageRemovalSeconds);
        msgList.Remove(message);
        message.Destroy();
    }
}
