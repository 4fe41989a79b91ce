/*
 * Puts text before the player in three independent ways. DisplayMessage finds the screen through
 * instance, and its text goes onto msgList through MessageStack, with a routine that expires it
 * after MessageSeconds. AddLogMessage shifts lines through a fixed set of labels, and
 * DisplayHUDMessage replays a single banner from its start.
 */
namespace Sixfold.Game;

// The message stack, the battle log and the arrival banner.
public partial class UILumo
{
    private const float MessageSeconds = 3.25f;

    public SceneObject? lbGlobalMessage;

    /// <summary>The stacked messages on show, oldest first.</summary>
    public List<SceneObject> msgList = [];

    /// <summary>The log's lines, newest first, and the bullet in front of each.</summary>
    public List<Label> activityLogLbl = [];
    public List<SceneObject> bulletMsg = [];

    public Label unitArrivalLabel = null!;
    public AlphaTween unitArrivalTween = null!;

    public static void DisplayMessage(string msg)
    {
        if (instance.Exists())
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

    public void AddLogMessage(string msg)
    {
        // Runs from the last label down, so that a line is copied on before a newer one overwrites
        // it: with A, B, C on show, adding N leaves N, A, B and drops C. bulletMsg needs an entry
        // for each label.
        for (var i = activityLogLbl.Count - 1; i >= 0; i--)
        {
            activityLogLbl[i].Text = i > 0 ? activityLogLbl[i - 1].Text : msg;
            bulletMsg[i].SetActive(activityLogLbl[i].Text != "");
        }
    }

    public void DisplayHUDMessage(string msg)
    {
        unitArrivalLabel.Text = msg;
        unitArrivalLabel.Object.SetActive(true);
        unitArrivalTween.Rewind();
        unitArrivalTween.PlayForward();
    }

    private IEnumerable<Wait> DestroyMessage(SceneObject message) => MessageStack.Expire(msgList, message, MessageSeconds);
}
