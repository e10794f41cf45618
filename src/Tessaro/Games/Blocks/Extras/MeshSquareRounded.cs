/*
 * Generates a rounded rectangle's mesh from the component's properties and gives it to the
 * object's renderer. OnStart attaches the mesh and fills it, and OnUpdate refills it while
 * AutoUpdate is on; otherwise a changed property shows only after a call of UpdateMesh. UpdateMesh
 * sizes the shared arrays first, because BuildVertices and BuildFan write into them by index.
 */
using Tessaro.Platform.Rendering.Meshes;

namespace Tessaro.Games.Blocks.Extras;

/// <summary>Shows a rounded rectangle: a fan of triangles from its centre, clockwise from the top left arc.</summary>
public sealed class MeshSquareRounded : Component
{
    private const int Corners = 4;

    private Vector3[] m_Vertices = [];
    private Vector3[] m_Normals = [];
    private Vector2[] m_UV = [];
    private int[] m_Triangles = [];

    /// <summary>Added to each corner's own radius.</summary>
    public float RoundEdges { get; set; } = 0.5f;

    public float RoundTopLeft { get; set; }

    public float RoundTopRight { get; set; }

    public float RoundBottomLeft { get; set; }

    public float RoundBottomRight { get; set; }

    /// <summary>Radii are shares of half the shorter side, not world units.</summary>
    public bool UsePercentage { get; set; } = true;

    public Rect rect { get; set; } = Rect.Around(Vector2.Zero, Vector2.One);

    public float Scale { get; set; } = 0.95f;

    /// <summary>The vertices of each arc: at least its two ends.</summary>
    public int CornerVertexCount { get; set => field = Math.Max(value, 2); } = 8;

    public bool CreateUV { get; set; } = true;

    /// <summary>
    /// Mirrors the texture on the back, so u = 0.25 becomes 0.75. It has no effect unless
    /// DoubleSided is set.
    /// </summary>
    public bool FlipBackFaceUV { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>Builds the mesh again in every frame.</summary>
    public bool AutoUpdate { get; set; } = true;

    public Mesh m_Mesh { get; } = new();

    /// <summary>The vertices round one face.</summary>
    private int Perimeter => Corners * CornerVertexCount;

    /// <summary>In world units.</summary>
    private CornerRadii Radii
    {
        get
        {
            var asked = new CornerRadii(
                RoundTopLeft + RoundEdges,
                RoundTopRight + RoundEdges,
                RoundBottomRight + RoundEdges,
                RoundBottomLeft + RoundEdges);
            // As a share, 0.5 on a 1 by 1 rectangle gives 0.5 * 1 / 2 = 0.25. The cap of 1 stops a
            // radius at half the shorter side, so neighbours cannot overlap; world units have no
            // such cap and need FittedTo.
            return UsePercentage
                ? asked.Clamped(0, 1).Times(Math.Min(rect.Width, rect.Height) / 2)
                : asked.Clamped(0, float.MaxValue).FittedTo(rect.Size);
        }
    }

    public void UpdateMesh()
    {
        var faces = DoubleSided ? 2 : 1;
        // Each face has its own centre and perimeter: 8 vertices a corner make 33 vertices and 96
        // indices for one face, twice that for two.
        Array.Resize(ref m_Vertices, (Perimeter + 1) * faces);
        Array.Resize(ref m_Normals, m_Vertices.Length);
        Array.Resize(ref m_UV, m_Vertices.Length);
        Array.Resize(ref m_Triangles, 3 * Perimeter * faces);

        BuildVertices();
        for (var face = 0; face < faces; face++)
        {
            BuildFan(face);
        }

        m_Mesh.Set(m_Vertices, m_Triangles, CreateUV ? m_UV : [], m_Normals);
    }

    protected override void OnStart()
    {
        Object.GetOrAdd<MeshRenderer>().Mesh = m_Mesh;
        UpdateMesh();
    }

    protected override void OnUpdate()
    {
        if (AutoUpdate)
        {
            UpdateMesh();
        }
    }

    private void BuildVertices()
    {
        var n = CornerVertexCount;
        var radii = Radii;
        var (x, y) = (rect.Width / 2, rect.Height / 2);
        SetVertex(0, Vector2.Zero);
        for (var step = 0; step < n; step++)
        {
            // The angle runs from 0 to a quarter turn, in half turns as SinCosPi expects.
            // CornerVertexCount is at least 2, which keeps the divisor above zero.
            var (sin, cos) = float.SinCosPi(step / (2f * (n - 1)));
            var (rising, falling) = (1 - cos, 1 - sin);
            // Step 0 lies on the left side, one radius below the corner, and the last step on the
            // top side, one radius to its right.
            SetVertex(1 + step, new Vector2(-x, y) + (radii.TopLeft * new Vector2(rising, -falling)));
            SetVertex(1 + step + n, new Vector2(x, y) + (radii.TopRight * new Vector2(-falling, -rising)));
            SetVertex(1 + step + (2 * n), new Vector2(x, -y) + (radii.BottomRight * new Vector2(-rising, falling)));
            SetVertex(1 + step + (3 * n), new Vector2(-x, -y) + (radii.BottomLeft * new Vector2(falling, rising)));
        }
    }

    /// <summary>Sets a vertex of the front face and its twin on the back, whose perimeter runs the other way.</summary>
    private void SetVertex(int index, Vector2 fromCenter)
    {
        // Scale also multiplies the rectangle's centre, so an off-centre rectangle moves towards
        // the origin as it shrinks. The texture coordinates come from the unscaled offset and do
        // not change with it.
        var vertex = ((rect.Center + fromCenter) * Scale).WithZ();
        var uv = new Vector2(0.5f) + (rect.IsEmpty ? Vector2.Zero : fromCenter / rect.Size);
        m_Vertices[index] = vertex;
        m_Normals[index] = -Vector3.UnitZ;
        m_UV[index] = uv;
        if (DoubleSided)
        {
            // With a perimeter of 32, centre 0 pairs with 33, vertex 1 with 65 and vertex 32 with
            // 34. This reversed order makes the same fan wind the other way on the back.
            var twin = index == 0 ? Perimeter + 1 : m_Vertices.Length - index;
            m_Vertices[twin] = vertex;
            m_Normals[twin] = Vector3.UnitZ;
            m_UV[twin] = FlipBackFaceUV ? uv with { X = 1 - uv.X } : uv;
        }
    }

    private void BuildFan(int face)
    {
        var center = face * (Perimeter + 1);
        for (var edge = 0; edge < Perimeter; edge++)
        {
            // The remainder closes the fan: on a perimeter of 32 the last front triangle is 0, 32,
            // 1.
            ReadOnlySpan<int> triangle = [center, center + 1 + edge, center + 1 + ((edge + 1) % Perimeter)];
            triangle.CopyTo(m_Triangles.AsSpan(3 * ((face * Perimeter) + edge)));
        }
    }
}
