/*
 * Applies the list's entry only when its text differs from the current display's description, so
 * picking the resolution already in use changes nothing.
 */
namespace Sixfold.Game;

/// <summary>Applies the resolution chosen in a list.</summary>
public sealed class SetResolutionOnChange : Component
{
    public PopupList? screenResPopUp;

    public void OnListChange()
    {
        if (!screenResPopUp.Exists())
        {
            Log.Error("Error - Screen Resolution Pop up Not Assigned");
        }
        else if (screenResPopUp.Value != Device.Describe(Display.Current))
        {
            Device.ApplyResolution(screenResPopUp.Value);
        }
    }
}
