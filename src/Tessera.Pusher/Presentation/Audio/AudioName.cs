/*
 * Keys by which GameAudioManager looks up its sounds. A value must equal the name of the manager's
 * child object, including case, because the lookup compares strings exactly; a play request for an
 * unknown name does nothing. The constants' own casing is no guide: OnHit holds "onHit", while
 * FlyGold holds "FlyGold".
 */
namespace Tessera.Pusher.Presentation.Audio;

/// <summary>The names of the game's sounds; each has a recipe of that name in content/Sounds.</summary>
public static class AudioName
{
    public const string BGM = "BGM";
    public const string Bonus = "bonus";
    public const string Box = "box";
    public const string Click = "click";
    public const string FlyGold = "FlyGold";
    public const string Freeze = "freeze";
    public const string Get_dollar = "get_dollar";
    public const string Get_spin_coin = "get_spin_coin";
    public const string IntoHole = "intoHole";
    public const string Item_appear = "item_appear";
    public const string Luckyspin3 = "luckyspin3";
    public const string OnHit = "onHit";
    public const string OnHit2 = "onHit2";
    public const string Shake = "shake";
    public const string Shoot1 = "shoot1";
    public const string Shoot2 = "shoot2";
    public const string Spin = "spin";
    public const string Superslot = "superslot";
    public const string Wall = "wall";
}
