/*
 * Gives the interface its shared pictures by name, so that layouts need not spell out sprite
 * paths. Each property is computed, not stored: every read calls Sprite.Get again with a fixed
 * path, and this class keeps no sprite of its own. Paths under items/ end in a number, while those
 * under ui/ are a bare name.
 */
namespace Brindlewick.Game.UI.Theming;

/// <summary>The small pictures that turn up all over the interface.</summary>
public static class Icons
{
    public static Sprite coin => Sprite.Get("items/coins/0");
    public static Sprite crystal => Sprite.Get("items/crystal/0");
    public static Sprite energy => Sprite.Get("items/energy/0");
    public static Sprite star => Sprite.Get("items/xp-item/0");
    /// <summary>
    /// The one item picture here whose path ends in 3 instead of 0.
    /// </summary>
    public static Sprite token => Sprite.Get("items/magic-item/3");
    public static Sprite video => Sprite.Get("ui/video");
    public static Sprite clock => Sprite.Get("ui/clock");
    public static Sprite ticket => Sprite.Get("ui/ticket");
    public static Sprite people => Sprite.Get("ui/people");
    public static Sprite home => Sprite.Get("ui/home");
    public static Sprite shop => Sprite.Get("ui/shop");
    public static Sprite tasks => Sprite.Get("ui/tasks");
    public static Sprite inventory => Sprite.Get("ui/inventory");
    public static Sprite split => Sprite.Get("ui/split");
    public static Sprite charge => Sprite.Get("ui/charge");
    public static Sprite close => Sprite.Get("ui/close");
    public static Sprite check => Sprite.Get("ui/check");
    public static Sprite attention => Sprite.Get("ui/attention");
    public static Sprite info => Sprite.Get("ui/info");
    public static Sprite plus => Sprite.Get("ui/plus");
    public static Sprite arrow => Sprite.Get("ui/arrow");
    public static Sprite sparkle => Sprite.Get("ui/sparkle");
    public static Sprite halo => Sprite.Get("ui/halo");
    public static Sprite rays => Sprite.Get("ui/rays");
}
