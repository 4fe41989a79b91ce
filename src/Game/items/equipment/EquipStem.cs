namespace Sixfold.Game;

/// <summary>
/// A hero's thirteen equipment positions in the order they are saved. The names, spelling included, form the keys.
/// </summary>
public enum EquipStem
{
    Amulet,
    Boot,
    Bracer,
    Helmet,
    Leg,
    Ring,
    Shield,
    Shoulder,
    Torso,
    Weapon,
    Trinkit,
    Belt,
    Cloak,
}
