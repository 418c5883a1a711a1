/*
 * Fences the camp, scatters pines and boulders beyond the wire and closes the horizon with a
 * circle of peaks. Wilderness takes its places from Scatter, which draws at random and rejects
 * what does not fit, and then calls Peaks. Each call to Scatter knows only its own places, so a
 * boulder may stand close to a pine.
 */
namespace Redoubt.Content;

public sealed partial class SnowOutpost
{
    /// <summary>
    /// Sets both the gap in the fence and the strip of road that Scatter keeps clear.
    /// </summary>
    private const float GateHalfWidth = 3.3f;

    private static void Wilderness(MapBuilder map)
    {
        var (x, z) = (SnowGround.HalfCamp.X + 0.1f, SnowGround.HalfCamp.Y + 0.1f);
        foreach (var side in (float[])[-1, 1])
        {
            map.WireFence((-x, side * z), (x, side * z));
            map.WireFence((side * x, -z), (side * x, -GateHalfWidth))
                .WireFence((side * x, GateHalfWidth), (side * x, z));
        }

        // The low sun stands in the south, so trees there throw their shadows toward the camp;
        // they stay at 8 or less.
        foreach (var at in Scatter(map, 60, nearest: 2, farthest: 15))
            map.Pine(at, map.Between(6, at.Y < 0 ? 8 : 11));
        foreach (var at in Scatter(map, 130, nearest: 15, farthest: 70))
            map.Pine(at, map.Between(7, 11), isDistant: true);
        foreach (var at in Scatter(map, 18, nearest: 3, farthest: 16))
            map.Boulder(
                at,
                new Vector3(map.Between(1, 1.6f), map.Between(0.8f, 1.3f), 1) * map.Between(1, 2.2f),
                map.Between(0, 180)
            );
        Peaks(map);
    }

    // They are lowest where the sun goes down.
    private static void Peaks(MapBuilder map)
    {
        const int Count = 17;
        // The compass heading of Atmosphere.ToSun, atan2(-0.38, -0.88); change the two together.
        const float SunHeading = 203;
        for (var peak = 0; peak < Count; peak++)
        {
            var heading = (peak + map.Between(-0.25f, 0.25f)) * 360 / Count;
            var place = Quaternion.Euler(0, heading, 0) * Vector3.Forward * (peak % 2 == 0 ? 215 : 290);
            var fromSun = Maths.Clamp01(MathF.Abs(Maths.DeltaAngle(heading, SunHeading)) / 70);
            // Height grows with distance, so near and far peaks look alike in size. A near one is
            // 29 to 44 high at the sun's heading, and 65 to 99 from 70 degrees away.
            var height = place.Length * map.Between(0.3f, 0.46f) * float.Lerp(0.45f, 1, fromSun);
            map.Peak((place.X, place.Z), radius: place.Length * 0.4f, height);
        }
    }

    /// <summary>Places outside the fence that keep apart from each other and clear of the road.</summary>
    private static List<Vector2> Scatter(MapBuilder map, int count, float nearest, float farthest)
    {
        const float Apart = 3f;
        var reach = SnowGround.HalfCamp + Vector2.One * farthest;
        List<Vector2> places = [];
        // There is no limit on tries: a count that the band cannot hold at this spacing would loop
        // for ever.
        while (places.Count < count)
        {
            Vector2 at = (map.Between(-reach.X, reach.X), map.Between(-reach.Y, reach.Y));
            var outside = SnowGround.Outside(at);
            var isOnRoad = MathF.Abs(at.Y) < GateHalfWidth + 1 && outside < 24;
            if (
                outside >= nearest
                && outside <= farthest
                && !isOnRoad
                && places.All(other => (other - at).Length > Apart)
            )
                places.Add(at);
        }
        return places;
    }
}
