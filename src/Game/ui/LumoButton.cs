/*
 * Gathers the button, label and sprites of a widget subtree once, so that later code need not
 * search for them. A clone runs through the same constructor and so records its own starting
 * position.
 */
namespace Sixfold.Game;

/// <summary>Holds the parts of a button subtree.</summary>
public class LumoButton : LumoItem
{
    public Button? uiButton;
    public Label? label;
    public Sprite? spriteBG;
    public Sprite? spriteIcon;
    public Vector3 startingPos;

    public LumoButton()
    {
    }

    public LumoButton(SceneObject obj)
    {
        obj.SetActive(true);
        rootObj = obj;
        Init();
    }

    public void Init()
    {
        uiButton = rootObj.Get<Button>();
        label = rootObj.GetAllInChildren<Label>(true).FirstOrDefault();
        foreach (var sprite in rootObj.GetAllInChildren<Sprite>(true))
        {
            if (sprite.Object.Name == "Icon")
            {
                spriteIcon = sprite;
            }
            else
            {
                // With several sprites not named "Icon", the last one visited is kept.
                spriteBG = sprite;
            }
        }

        // Calling Init again would make the current position the one that ResetPosition returns
        // to.
        startingPos = rootT.LocalPosition;
    }

    public LumoButton CloneItem(string name, Vector3 posOffset) => new(rootObj.CopyBeside(name, posOffset));

    public void ResetPosition() => rootT.LocalPosition = startingPos;
}
