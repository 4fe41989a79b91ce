/*
 * Wraps a scene object that carries a sprite: the constructor given an object activates it and
 * caches the sprite, and CloneItem does the same for an offset copy.
 */
namespace Sixfold.Game;

/// <summary>Holds the icon of an ability or an effect.</summary>
public class EffectItem : LumoItem
{
    public EffectItem()
    {
    }

    public EffectItem(SceneObject obj)
    {
        obj.SetActive(true);
        rootObj = obj;
        Init();
    }

    public Sprite spIcon { get; private set; } = null!;

    public void Init() => spIcon = rootObj.Get<Sprite>()!;

    public EffectItem CloneItem(string name, Vector3 posOffset) => new(rootObj.CopyBeside(name, posOffset));
}
