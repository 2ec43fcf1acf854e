/*
 * Builds the vertices and triangles for an image that is more than one plain quad, appending them
 * to the caller's MeshBuilder. Image.OnPopulateMesh enters through Sliced, which emits up to nine
 * quads, or through Filled, which emits one cropped quad or hands over to Radial. Radial takes a
 * centre, start angle and sweep, turns the sweep into sorted stops, and projects each onto the
 * rect with ClampRay and into the texture with ToUv. No state is kept between calls.
 */
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Mesh shapes of <see cref="Image"/>: nine-slice and fills.</summary>
internal static class ImageMesh
{
    public static void Sliced(MeshBuilder mesh, Rect r, Sprite sprite, Color32 c, bool fillCenter, float ppuMultiplier) =>
        Sliced(mesh, r, sprite.border, sprite.uvRect, sprite.texture.width, sprite.texture.height, c, fillCenter, ppuMultiplier);

    /// <summary>The nine-slice of a picture given by its border (left, bottom, right, top in its pixels), its part of the texture and the texture's size.</summary>
    public static void Sliced(MeshBuilder mesh, Rect r, Vector4 b, Rect uv, float tw, float th, Color32 c, bool fillCenter, float ppuMultiplier)
    {
        // The floor of 0.01 keeps a zero or negative multiplier from dividing by zero or flipping
        // the borders.
        float scale = 1f / MathF.Max(0.01f, ppuMultiplier);
        float left = b.x * scale, bottom = b.y * scale, right = b.z * scale, top = b.w * scale;
        // Shrink the corners evenly when the rect is smaller than the two borders.
        float sx = left + right > r.width && left + right > 0 ? r.width / (left + right) : 1f;
        // For example, borders of 20 and 20 in a rect 30 high give 0.75, so both become 15 and the
        // middle row has no height.
        float sy = bottom + top > r.height && bottom + top > 0 ? r.height / (bottom + top) : 1f;
        left *= sx; right *= sx; bottom *= sy; top *= sy;

        float[] xs = { r.xMin, r.xMin + left, r.xMax - right, r.xMax };
        float[] ys = { r.yMin, r.yMin + bottom, r.yMax - top, r.yMax };
        // Texture cuts use the border before scaling and shrinking, so a squeezed corner still
        // shows its whole artwork: a 16 pixel border in a 64 pixel texture cuts 0.25 in from the
        // edge.
        float[] us = { uv.xMin, uv.xMin + b.x / tw, uv.xMax - b.z / tw, uv.xMax };
        float[] vs = { uv.yMin, uv.yMin + b.y / th, uv.yMax - b.w / th, uv.yMax };

        for (int y = 0; y < 3; y++)
            for (int x = 0; x < 3; x++)
            {
                if (x == 1 && y == 1 && !fillCenter) continue;
                // Drops cells without area, such as those of a missing border or a middle squeezed
                // to nothing.
                if (xs[x + 1] - xs[x] <= 0f || ys[y + 1] - ys[y] <= 0f) continue;
                mesh.AddQuad(Rect.MinMaxRect(xs[x], ys[y], xs[x + 1], ys[y + 1]), Rect.MinMaxRect(us[x], vs[y], us[x + 1], vs[y + 1]), c);
            }
    }

    public static void Filled(MeshBuilder mesh, Rect r, Rect uv, Color32 c, Image.FillMethod method, int origin, float amount, bool clockwise)
    {
        // Radial relies on this exit, because it divides by the sweep, which is zero when the
        // amount is.
        if (amount <= 0f) return;
        switch (method)
        {
            case Image.FillMethod.Horizontal:
                {
                    bool fromRight = origin == (int)Image.OriginHorizontal.Right;
                    // Rect and texture area are cut by the same fraction, so the picture is
                    // uncovered rather than squashed. At 0.25 a rect 200 wide draws 50 units,
                    // starting at xMax - 50 when filling from the right.
                    float w = r.width * amount, uw = uv.width * amount;
                    mesh.AddQuad(fromRight ? new Rect(r.xMax - w, r.y, w, r.height) : new Rect(r.x, r.y, w, r.height),
                                 fromRight ? new Rect(uv.xMax - uw, uv.y, uw, uv.height) : new Rect(uv.x, uv.y, uw, uv.height), c);
                    break;
                }
            case Image.FillMethod.Vertical:
                {
                    bool fromTop = origin == (int)Image.OriginVertical.Top;
                    float h = r.height * amount, uh = uv.height * amount;
                    mesh.AddQuad(fromTop ? new Rect(r.x, r.yMax - h, r.width, h) : new Rect(r.x, r.y, r.width, h),
                                 fromTop ? new Rect(uv.x, uv.yMax - uh, uv.width, uh) : new Rect(uv.x, uv.y, uv.width, uh), c);
                    break;
                }
            default:
                Radial(mesh, r, uv, c, method, origin, amount, clockwise);
                break;
        }
    }

    /// <summary>
    /// A pie fill: a fan of thin triangles from the centre (Radial360), a bottom/side edge midpoint
    /// (Radial180) or a corner (Radial90), each point clamped to the rect so the edges stay straight.
    /// </summary>
    static void Radial(MeshBuilder mesh, Rect r, Rect uv, Color32 c, Image.FillMethod method, int origin, float amount, bool clockwise)
    {
        (Vector2 centre, float startDeg, float sweepDeg) = method switch
        {
            Image.FillMethod.Radial90 => Radial90(r, origin),
            Image.FillMethod.Radial180 => Radial180(r, origin),
            _ => (r.center, origin switch { 0 => 270f, 1 => 0f, 2 => 90f, _ => 180f }, 360f),
        };

        // Angles grow counter-clockwise, so a clockwise fill sweeps negatively.
        float sweep = sweepDeg * amount * (clockwise ? -1f : 1f);
        // One step per 6 degrees at most: a full circle gets 60, a 45 degree sweep 8.
        int steps = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(sweep) / 6f));
        // Fan stops: even steps plus the rect corners inside the sweep, so chords never cut a corner off.
        Span<float> stops = stackalloc float[steps + 5];
        int count = 0;
        for (int i = 0; i <= steps; i++) stops[count++] = i / (float)steps;
        foreach (Vector2 corner in stackalloc[] { new Vector2(r.xMin, r.yMin), new Vector2(r.xMin, r.yMax), new Vector2(r.xMax, r.yMax), new Vector2(r.xMax, r.yMin) })
        {
            Vector2 d = corner - centre;
            // A Radial90 centre is itself a corner and has no direction from there.
            if (d.sqrMagnitude < 1e-6f) continue;
            float along = (MathF.Atan2(d.y, d.x) * Mathf.Rad2Deg - startDeg) * MathF.Sign(sweep);
            // Degrees from the start to the corner in the sweep's direction, wrapped into 0 to
            // 360, then as a fraction of the sweep. In a square filled clockwise from 270, the
            // bottom left corner at -135 gives 405, wraps to 45, and becomes 0.125 of a full
            // sweep.
            float t = (along % 360f + 360f) % 360f / MathF.Abs(sweep);
            if (t > 0f && t < 1f) stops[count++] = t;
        }
        stops = stops[..count];
        // Corner stops were appended last, yet the triangles join neighbouring stops, so they must
        // be in sweep order.
        stops.Sort();
        // Read before the centre is added, so it is the centre's own index even if the mesh
        // already holds vertices; stop i then lands at centreIndex + i + 1.
        int centreIndex = mesh.VertexCount;
        mesh.AddVertex(centre, c, ToUv(centre, r, uv));
        // Width plus height is never less than the diagonal, so a ray this long can reach any
        // edge.
        float reach = r.width + r.height;
        for (int i = 0; i < stops.Length; i++)
        {
            float a = (startDeg + sweep * stops[i]) * Mathf.Deg2Rad;
            Vector2 dir = new(MathF.Cos(a), MathF.Sin(a));
            Vector2 p = ClampRay(centre, dir * reach, r);
            mesh.AddVertex(p, c, ToUv(p, r, uv));
            if (i > 0) mesh.AddTriangle(centreIndex, centreIndex + i, centreIndex + i + 1);
        }
    }

    /// <summary>
    /// Centre, start angle and sweep for each corner, counted clockwise from bottom left. A
    /// clockwise sweep from the start crosses the rect: from bottom left it runs from 90 (up) to 0
    /// (right).
    /// </summary>
    static (Vector2, float, float) Radial90(Rect r, int origin) => origin switch
    {
        0 => (new Vector2(r.xMin, r.yMin), 90f, 90f),
        1 => (new Vector2(r.xMin, r.yMax), 0f, 90f),
        2 => (new Vector2(r.xMax, r.yMax), 270f, 90f),
        _ => (new Vector2(r.xMax, r.yMin), 180f, 90f),
    };

    /// <summary>
    /// Here the centre is an edge midpoint, in the order bottom, left, top, right; clockwise from
    /// the bottom one runs from 180 over the top to 0.
    /// </summary>
    static (Vector2, float, float) Radial180(Rect r, int origin) => origin switch
    {
        0 => (new Vector2(r.center.x, r.yMin), 180f, 180f),
        1 => (new Vector2(r.xMin, r.center.y), 90f, 180f),
        2 => (new Vector2(r.center.x, r.yMax), 0f, 180f),
        _ => (new Vector2(r.xMax, r.center.y), 270f, 180f),
    };

    /// <summary>The point where the ray from the centre leaves the rect.</summary>
    static Vector2 ClampRay(Vector2 from, Vector2 ray, Rect r)
    {
        // Starts at the ray's full length; each side the ray heads towards can only shorten it, so
        // the nearest one wins.
        float t = 1f;
        if (ray.x > 0) t = MathF.Min(t, (r.xMax - from.x) / ray.x);
        if (ray.x < 0) t = MathF.Min(t, (r.xMin - from.x) / ray.x);
        if (ray.y > 0) t = MathF.Min(t, (r.yMax - from.y) / ray.y);
        if (ray.y < 0) t = MathF.Min(t, (r.yMin - from.y) / ray.y);
        return from + ray * MathF.Max(0f, t);
    }

    /// <summary>
    /// A rect without width or height maps to the low edge of the texture area instead of dividing
    /// by zero.
    /// </summary>
    static Vector2 ToUv(Vector2 p, Rect r, Rect uv) =>
        new(uv.x + (r.width == 0 ? 0 : (p.x - r.x) / r.width) * uv.width, uv.y + (r.height == 0 ? 0 : (p.y - r.y) / r.height) * uv.height);
}
