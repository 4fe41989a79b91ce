/*
 * Builds the camera rig and the audio objects of a battle under one root, then gives the battle
 * screen its sounds, effects and opening zoom. Add must run first, since Connect looks below the
 * same root for the AudioMixMgr. The rig's radii, angles and limits go into a CameraControl, and a
 * BoardFraming beside it adjusts the limits while the battle runs. AddFootsteps needs just a root
 * and can be called by itself.
 */
namespace Sixfold.Scenes;

/// <summary>The camera rig, the sound and the shared effects of a battle scene.</summary>
public static class BattlePresentation
{
    private const float Pitch = 52;
    private const float FlattestPitch = 30;
    private const float FieldOfView = 36;
    private const float CloseUpFieldOfView = 60;
    private const float NearestView = 12;
    private const float FarthestView = 44;
    /// <summary>
    /// A share of FarthestView, not a distance: 0.62 * 44 puts the camera 27.28 from the focus.
    /// Below 12 / 44, about 0.27, it would start nearer than NearestView.
    /// </summary>
    private const float OpeningZoom = 0.62f;

    private static readonly string[] StepLayers = ["heel", "grit", "cloth", "leather", "mail"];

    /// <param name="root">The scene's object that everything is placed under.</param>
    /// <param name="boardArea">The board's extent in x and z.</param>
    /// <param name="focus">Where the camera first looks.</param>
    /// <param name="yaw">Which way it first faces.</param>
    /// <param name="music">The piece that plays throughout.</param>
    public static void Add(SceneObject root, Rect boardArea, Vector3 focus, float yaw, string music)
    {
        AddRig(root, boardArea, focus, yaw);
        new SceneObject(AudioMixMgr.ObjectName, root).Add(Sounds.MixerGroups());
        new SceneObject(nameof(AudioManager), root).Add(new AudioManager
        {
            musicList = [Sounds.Get(music)],
            gameWonSound = Sounds.Get("victory"),
            gameLostSound = Sounds.Get("defeat"),
            newRoundSound = Sounds.Get("new-round"),
            actionFailedSound = Sounds.Get("error"),
        });
    }

    /// <summary>Hands the battle screen its sounds and effects. Call it after <see cref="Add"/>.</summary>
    public static void Connect(SceneObject root, UILumo ui)
    {
        ConnectSounds(root, ui);
        ConnectEffects(root, ui);
        // The same share as the rig starts with, so that slider and camera agree. A screen without
        // the slider is passed over.
        ui.touchZoomSlider?.Value = OpeningZoom;
    }

    private static void ConnectEffects(SceneObject root, UILumo ui)
    {
        ui.hitImpactEffets = [Effects.Template("sparks"), Effects.Template("slash")];
        ui.destroyBloodEffects = [Effects.Template("gore")];
        ui.favourGrantedParticle = Effects.Template("favour");
        ui.selectionParticleObj = new SceneObject("Selection", root);
        ui.selectionParticles = [.. Effects.Selection().Select(emitter => ui.selectionParticleObj.Add(emitter))];
    }

    private static void ConnectSounds(SceneObject root, UILumo ui)
    {
        ui.aMixMgr = root.GetInChildren<AudioMixMgr>();
        ui.startTurnClip = Sounds.Get("new-round");
        ui.footStepMgr = AddFootsteps(root);
    }

    public static FootstepPlayer AddFootsteps(SceneObject root)
    {
        var feet = new SceneObject("Footsteps", root);
        // Layers keeps the order of StepLayers, with one array of variants for each name, such as
        // those of "step-heel".
        return feet.Add(new FootstepPlayer
        {
            Source = feet.Add(new SoundSource { Group = Sounds.MoveGroup }),
            Layers = [.. StepLayers.Select(layer => Sounds.Variants($"step-{layer}").ToArray())],
        });
    }

    private static void AddRig(SceneObject root, Rect area, Vector3 focus, float yaw)
    {
        // The rig stands on the focus and carries the rotation, while the camera hangs behind it
        // on the local z axis. Turning the rig therefore swings the camera round the focus.
        var rig = new SceneObject("CameraRig", root) { Transform = { Position = focus, Euler = new Vector3(Pitch, yaw, 0) } };
        var main = new SceneObject("Main Camera", rig);
        main.Transform.LocalPosition = -Vector3.UnitZ * OpeningZoom * FarthestView;
        // It goes under the root and not the rig, so the rig's turns do not move it, and it starts
        // switched off.
        var closeUp = new Camera { IsMain = false, FieldOfView = CloseUpFieldOfView, Enabled = false };
        rig.Add(new CameraControl
        {
            mainCam = main.Add(new Camera { FieldOfView = FieldOfView }),
            actionCam = new SceneObject("Action Camera", root).Add(closeUp),
            minRadius = NearestView,
            maxRadius = FarthestView,
            touchZoomSliderVal = OpeningZoom,
            lastZoomPosition = OpeningZoom,
            minRotateAngle = FlattestPitch,
            minPosX = area.X,
            maxPosX = area.XMax,
            minPosZ = area.Y,
            maxPosZ = area.YMax,
        });
        // Comes after CameraControl, which its OnCreate looks up on the same object. At each
        // update it replaces the whole-board limits set above.
        rig.Add(new BoardFraming { Area = area });
    }
}
