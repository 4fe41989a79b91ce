namespace Sixfold.Game;

// The message stack, the battle log and the arrival banner.
public partial class UILumo
{
    private const float MessageStep = 20;
    private const float MessageSlideTime = 0.15f;
    private const float MessageLife = 3.25f;
    private const float MessageShrinkTime = 0.5f;
    private const float MessageRemovalDelay = 0.75f;
    private const float ShrunkMessageScale = 0.01f;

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
        if (lbGlobalMessage == null)
        {
            return;
        }

        var origin = lbGlobalMessage.Transform.LocalPosition;
        for (var i = 0; i < msgList.Count; i++)
        {
            PositionTween.Begin(msgList[i], MessageSlideTime, origin + new Vector3(0, (msgList.Count - i) * MessageStep, 0));
        }

        var message = lbGlobalMessage.CopyBeside(lbGlobalMessage.Name);
        message.GetInChildren<Label>()!.Text = msg;
        msgList.Add(message);
        Run(DestroyMessage(message));
    }

    public void AddLogMessage(string msg)
    {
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

    private IEnumerable<Wait> DestroyMessage(SceneObject message)
    {
        yield return Wait.Seconds(MessageLife);
        ScaleTween.Begin(message, MessageShrinkTime, new Vector3(ShrunkMessageScale));
        yield return Wait.Seconds(MessageRemovalDelay);
        msgList.Remove(message);
        message.Destroy();
    }
}
