using Tessaro.Platform.Physics;

namespace Tessaro.Games.Tangram;

public sealed partial class TouchPoly
{
    private MeshRenderer face = null!;
    private MeshCollider outline = null!;

    /// <summary>A square around the piece, by which it is easier to pick once it has been back to the tray.</summary>
    private BoxCollider box = null!;

    /// <summary>The piece's index in the level.</summary>
    public int myId { get; private set; }

    /// <summary>The piece's box from its origin, in whole cells.</summary>
    public Rect myGrids => Rect.Between(Vector2.Zero, Piece.Size);

    /// <summary>Where the piece's origin lies in the tray, in the world.</summary>
    public Vector2 oriPos { get; private set; }

    /// <summary>The piece's size in the tray, in the world.</summary>
    public Vector2 mysize { get; private set; }

    public static TouchPoly Build(SceneObject parent) => parent.Build<TouchPoly>("Piece", (root, piece) =>
    {
        piece.face = root.Add<MeshRenderer>();
        root.Add<PolygonGenerator>();
    });

    /// <summary>Makes this one of the level's pieces, shrunk and centred on a point of the tray.</summary>
    public void Init(int id, Vector2 slotCenter)
    {
        (myId, Object.Name) = (id, $"{id}");
        Object.Get<PolygonGenerator>().genMesh(Data.tangramPoints[id], Data.tangramPositions[id]);
        outline = Object.Get<MeshCollider>();

        Object.Scaled(GameDataTangram.shrink).Position = Vector3.Zero;
        (mysize, oriPos) = (outline.Bounds.Size, slotCenter - outline.Bounds.Center);
        Object.Position = oriPos.WithZ();

        var bounds = face.Mesh!.Bounds;
        var side = Math.Max(bounds.Width, bounds.Height);
        box = Object.Add(new BoxCollider { Offset = bounds.Center, Size = new Vector2(side), Enabled = false });
    }

    public void Wear(PieceMaterial material, MeshShader shader) =>
        (face.Color, face.Texture, face.Shader) = (material.Color, material.Texture, shader);
}
