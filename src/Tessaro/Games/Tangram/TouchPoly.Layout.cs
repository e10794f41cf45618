using Tessaro.Games.Trays;
using Tessaro.Platform.Physics;
using Tessaro.Platform.Rendering.Meshes;

namespace Tessaro.Games.Tangram;

public sealed partial class TouchPoly
{
    private GlidingPicture picture = null!;
    private MeshRenderer face = null!;
    private MeshCollider outline = null!;

    /// <summary>Around the piece, so that a press near it picks it while it is small in the tray.</summary>
    private BoxCollider box = null!;

    /// <summary>The piece's index in the level.</summary>
    public int myId { get; private set; }

    /// <summary>The piece's box from its origin, in whole cells.</summary>
    public Rect myGrids => Rect.Between(Vector2.Zero, Piece.Size);

    /// <summary>Where the piece's origin lies in the tray, in the world.</summary>
    public Vector2 oriPos { get; private set; }

    /// <summary>The piece's size in the tray, in the world.</summary>
    public Vector2 mysize => TrayBounds.Size;

    /// <summary>The box around the piece in its slot, in the world.</summary>
    public Rect TrayBounds { get; private set; }

    public static TouchPoly Build(SceneObject parent) => parent.Build<TouchPoly>("Piece", (root, piece) =>
    {
        piece.picture = root.Child("Picture").Add(new GlidingPicture(Vector2.Zero));
        piece.face = piece.picture.Object.Add<MeshRenderer>();
        piece.box = root.Add<BoxCollider>();
        root.Add(new PolygonGenerator(piece.face));
    });

    /// <summary>Makes this one of the level's pieces, shrunk and centred on a point of the tray.</summary>
    public void Init(int id, Vector2 slotCenter)
    {
        myId = id;
        Object.Name = $"{id}";
        Object.Get<PolygonGenerator>().genMesh(Data.tangramPoints[id], Data.tangramPositions[id]);
        outline = Object.Get<MeshCollider>();

        Object.Scaled(GameDataTangram.shrink).Position = Vector3.Zero;
        TrayBounds = Rect.Around(slotCenter, outline.Bounds.Size);
        oriPos = slotCenter - outline.Bounds.Center;
        Object.Position = oriPos.WithZ();
    }

    /// <param name="area">In the world, while the piece is in its slot.</param>
    public void SetPickArea(Rect area)
    {
        var local = Rect.Between(Object.ToLocal(area.Min), Object.ToLocal(area.Max));
        box.Offset = local.Center;
        box.Size = local.Size;
    }

    public void Wear(PieceMaterial material, MeshShader shader)
    {
        face.Color = material.Color;
        face.Texture = material.Texture;
        face.Shader = shader;
    }
}
