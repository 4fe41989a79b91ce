namespace Sixfold.Scenes;

/// <summary>Takes a beam's object to the far end of its line, where its sparks and its hit effect belong.</summary>
internal sealed class BeamTip : Component
{
    protected override void OnStart() => Transform.Position = Get<ShootObjectTB>()!.targetPos;
}
