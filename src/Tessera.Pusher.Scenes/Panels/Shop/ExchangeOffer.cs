namespace Tessera.Pusher.Scenes.Panels.Shop;

/// <summary>Shows an exchange's price, and how close a bound balance is to what the exchange asks for.</summary>
public sealed class ExchangeOffer : LocalizeComponent
{
    public required Meter Meter { get; init; }

    public required Label PriceTag { get; init; }

    /// <summary>Asked anew at each showing, since the remote configuration can change it.</summary>
    public required Func<(double Price, double Threshold)> Terms { get; init; }

    public double Balance
    {
        get;
        set
        {
            field = value;
            Localize();
        }
    }

    protected override void OnEnable() => Localize();

    protected override void Localize()
    {
        var (price, threshold) = Terms();
        var culture = Localization.Instance.CurrentCulture;
        PriceTag.Text = string.Format(culture, "{0:#,0.##}", price);
        Meter.Caption.Text = string.Format(culture, "{0:#,0.##} / {1:#,0.##}", Balance, threshold);
        Meter.Fill.fillAmount = Balance >= threshold ? 1 : (float)(Balance / threshold);
    }
}
