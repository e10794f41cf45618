namespace Tessaro.Platform.Rendering.Meshes;

/// <summary>Paints a mesh of triangles in a style of its own, at 100 pixels to the mesh's unit.</summary>
/// <param name="outline">The area that the triangles cover.</param>
/// <param name="fill">Fills a part of that area with the mesh's texture, or with white if it has none.</param>
public delegate void MeshShader(Painter painter, Shape outline, Action<Shape> fill);
