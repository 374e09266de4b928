/*
 * Cuts an outline into index triples by repeatedly removing convex corners that enclose no other
 * remaining point. Outlines go through Clockwise before Of, since the ear test reads a negative
 * Turn as convex.
 */
namespace Vandrel.Engine;

/// <summary>Cuts a simple outline into triangles by clipping its ears.</summary>
static class Triangulation
{
    /// <summary>A copy of the outline that runs clockwise, with y up.</summary>
    public static Vector2[] Clockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = outline.ToArray();
        var area = 0f;
        // Signed triangles fanned from the first point cancel outside the shape, so concave
        // outlines also get the right sign.
        for (var i = 0; i < points.Length; i++) area += Turn(points[0], points[i], points[(i + 1) % points.Length]);
        if (area > 0) Array.Reverse(points);
        return points;
    }

    /// <summary>Three indices for each triangle of a clockwise outline.</summary>
    public static List<int> Of(Vector2[] outline)
    {
        var triangles = new List<int>();
        var left = Enumerable.Range(0, outline.Length).ToList();
        // A full round of misses ends the loop, so an outline with no ear left yields fewer
        // triangles rather than hanging.
        for (int at = 0, misses = 0; left.Count > 2 && misses < left.Count; at %= left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            if (IsEar(outline, left, outline[a], outline[b], outline[c]))
            {
                triangles.AddRange(a, b, c);
                left.RemoveAt(at);
                misses = 0;
            }
            else (at, misses) = (at + 1, misses + 1);
        }
        return triangles;
    }

    static bool IsEar(Vector2[] outline, List<int> left, Vector2 a, Vector2 b, Vector2 c)
    {
        var turn = Turn(a, b, c);
        // Reflex corners are refused; straight ones are clipped as triangles without area.
        if (turn >= 0) return turn == 0;
        foreach (var index in left)
        {
            var p = outline[index];
            if (p != a && p != b && p != c && Turn(a, b, p) <= 0 && Turn(b, c, p) <= 0 && Turn(c, a, p) <= 0) return false;
        }
        return true;
    }

    /// <summary>
    /// Twice the signed area, negative when clockwise: (0,0), (0,1), (1,0) gives -1.
    /// </summary>
    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
