namespace Sixfold.Desktop;

/// <summary>Puts the widgets over the scene in the window.</summary>
internal interface IOverlay : IDisposable
{
    void Draw(Resolution size);
}
