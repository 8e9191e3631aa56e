using System.Globalization;

namespace Tessera.Pusher.Foundation.Behaviours.Animation;

/// <summary>Counts the number in a label up or down.</summary>
public static class TweenExtansion
{
    /// <summary>Counts from the number that the label shows, or from 0 when it shows none.</summary>
    public static Tween NumGrowth(this Label text, int endValue, float during)
    {
        int start = int.TryParse(text.Text, CultureInfo.InvariantCulture, out int shown) ? shown : 0;
        return text.NumGrowth(start, endValue, during);
    }

    public static Tween NumGrowth(this Label text, int startValue, int endValue, float during)
    {
        return Tween.Value(0, 1, during, Show).OwnedBy(text.SceneObject);

        void Show(float share)
        {
            int count = (int)Math.Round(double.Lerp(startValue, endValue, share));
            text.Text = count.ToString(CultureInfo.InvariantCulture);
        }
    }
}
