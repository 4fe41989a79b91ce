namespace Sixfold.Scenes;

/// <summary>The sprite names of the theme's backgrounds and ornaments. The white ones are meant to be tinted.</summary>
public static class Frames
{
    public const string Panel = "ui/panel";
    public const string Window = "ui/window";

    /// <summary>A panel through which nothing shows, for a list that drops down over other controls.</summary>
    public const string Menu = "ui/menu";

    /// <summary>A dark well, sunk into a panel.</summary>
    public const string Inset = "ui/inset";

    /// <summary>A quiet raised block, for the entries of a list.</summary>
    public const string Card = "ui/card";

    public const string Button = "ui/button";
    public const string PrimaryButton = "ui/primary-button";
    public const string RoundButton = "ui/round-button";
    public const string ChosenTab = "ui/chosen-tab";

    /// <summary>A hollow brass frame.</summary>
    public const string Rim = "ui/rim";

    /// <summary>A hollow pale frame that shows its tint.</summary>
    public const string Slot = "ui/slot";

    /// <summary>A hollow golden glow, for what is selected.</summary>
    public const string Glow = "ui/glow";

    public const string Track = "ui/track";
    public const string Bar = "ui/bar";
    public const string Thumb = "ui/thumb";
    public const string Divider = "ui/divider";

    /// <summary>A dark band that fades out at both ends.</summary>
    public const string Banner = "ui/banner";

    /// <summary>A soft white blob.</summary>
    public const string Halo = "ui/halo";

    /// <summary>White at the bottom, clear at the top.</summary>
    public const string Gradient = "ui/gradient";

    public const string Disc = "ui/disc";
    public const string Hexagon = "ui/hexagon";
    public const string Vignette = "ui/vignette";
    public const string Solid = SpriteArt.Solid;
}
