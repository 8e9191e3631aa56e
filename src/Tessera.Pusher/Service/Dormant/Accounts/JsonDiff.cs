using Newtonsoft.Json.Linq;

namespace Tessera.Pusher.Service.Dormant.Accounts;

/// <summary>The change between two JSON values: [new] is added, [old, new] replaced, [old, 0, 0] removed.</summary>
public static class JsonDiff
{
    /// <summary>Objects are compared member by member, anything else as a whole; null means no change.</summary>
    public static JToken? Between(JToken? before, JToken? after)
    {
        if (JToken.DeepEquals(before, after))
            return null;
        if (before is null)
            return new JArray { after! };
        if (after is null)
            return new JArray { before, 0, 0 };
        if (before is not JObject left || after is not JObject right)
            return new JArray { before, after };

        var changes = new JObject();
        foreach (string name in left.Properties().Concat(right.Properties()).Select(member => member.Name).Distinct())
        {
            if (Between(left[name], right[name]) is { } change)
                changes[name] = change;
        }

        return changes;
    }
}
