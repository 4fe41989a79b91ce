/*
 * Offers the groups that AudioManager, finding this object by name, routes its sources through.
 */
namespace Sixfold.Game;

/// <summary>The scene's mixer groups.</summary>
public sealed class AudioMixMgr : Component
{
    public const string ObjectName = "AudioMixManager";

    public MixerGroup? musicGrp;
    public MixerGroup? sfxGrp;
    public MixerGroup? voiceGrp;
    public MixerGroup? moveGrp;
}
