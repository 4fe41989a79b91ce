namespace Sixfold.Game;

/// <summary>A socket of a character's model that shows the equipped item of one slot type.</summary>
public sealed class InvAttachmentPoint : Component
{
    public InvBaseItem.Slot slot;

    /// <summary>The figure's own gear, shown while no item's model takes its place.</summary>
    public SceneObject? defaultModel;

    private SceneObject? mPrefab;
    private SceneObject? mChild;

    public SceneObject? Attach(SceneObject? template)
    {
        if (template == mPrefab)
        {
            return mChild;
        }

        mPrefab = template;
        mChild?.Destroy();
        mChild = null;
        defaultModel?.SetActive(!template.Exists());
        if (template.Exists())
        {
            mChild = Stage.Instantiate(template, Transform);
            mChild.Layer = Object.Layer;
            mChild.Transform.LocalPosition = Vector3.Zero;
            mChild.Transform.LocalRotation = Quaternion.Identity;
            mChild.Transform.LocalScale = Vector3.One;
        }

        return mChild;
    }

    internal void Show(InvBaseItem? definition)
    {
        if (this.Exists() && Attach(definition?.attachment)?.Get<Renderer>() is { } renderer)
        {
            renderer.OwnMaterial.Color = definition!.color;
        }
    }
}
