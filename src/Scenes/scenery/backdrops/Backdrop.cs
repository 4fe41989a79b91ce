namespace Sixfold.Scenes;

/// <summary>A small 3D scene behind a screen.</summary>
/// <param name="Root">The set, its lights and its camera; it is already in the scene.</param>
/// <param name="Camera">The main camera.</param>
/// <param name="Places">Where figures can stand, turned the way they should face: six in the camp and the party scene.</param>
public sealed record Backdrop(SceneObject Root, Camera Camera, IReadOnlyList<Transform> Places);
