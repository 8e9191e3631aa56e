/*
 * Carries an icon and an amount to a view; the initial values bypass the setters, so only later
 * writes notify.
 */
namespace Tessera.Pusher.Economy.Offers;

/// <summary>One card of an opened box.</summary>
public sealed class BoxRewardItemModel(string icon, int amount) : BindableObject
{
    public string Icon { get; set => SetProperty(ref field, value); } = icon;

    public int Amount { get; set => SetProperty(ref field, value); } = amount;
}
