namespace Tessera.Pusher.Service.Dormant;

/// <summary>Draws keys for objects that are shared over the network.</summary>
public static class NetworkObjectUtility
{
    public const int UniqueKeyMaxIterationCount = 10;

    /// <summary>A positive key that is in none of the sets.</summary>
    public static int GenerateKey(params ICollection<int>[] taken)
    {
        for (int draw = 0; draw < UniqueKeyMaxIterationCount; draw++)
        {
            int key = App.Current.Random.Next();
            if (key != 0 && !taken.Any(keys => keys.Contains(key)))
                return key;
        }

        throw new InvalidOperationException("Key generation failed");
    }
}
