/*
 * Pushes each message onto msgList and starts a coroutine that expires it after MessageSeconds.
 * The static DisplayMessage may be called from other scenes, where it does nothing; without the
 * lbGlobalMessage template a message is dropped.
 */
namespace Sixfold.Game;

// The screen's stack of short messages.
public sealed partial class UILumoSetup
{
    private const float MessageSeconds = 1.25f;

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
        if (lbGlobalMessage.Exists())
        {
            Run(DestroyMessage(MessageStack.Push(msgList, lbGlobalMessage, msg)));
        }
    }

    public IEnumerable<Wait> DestroyMessage(SceneObject message) => MessageStack.Expire(msgList, message, MessageSeconds);
}
