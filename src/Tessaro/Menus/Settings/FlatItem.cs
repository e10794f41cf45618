using Tessaro.Core.Skins;
using Tessaro.Core.Ui;

namespace Tessaro.Menus.Settings;

/// <summary>A flag of the language carousel. It grows towards the middle, where it gets a border.</summary>
public sealed class FlatItem : Component
{
    private const float FadeDistance = 700;
    private const float Faintest = 0.4f;
    private const double Centered = 0.9;

    private Image img = null!;
    private SceneObject mContentRootObj = null!;
    private CanvasGroup canvasGroup = null!;
    private CanvasGroup boderGroup = null!;
    private Action<int>? Callback;

    /// <summary>The flag's place in the carousel.</summary>
    public int Index { get; private set; }

    public bool IsCentered => canvasGroup.Alpha >= Centered;

    public static FlatItem Build(SceneObject parent) => parent.Build<FlatItem>("ItemPrefab1", (root, item) =>
    {
        var face = root.BareButton("Flag", item.OnClick).Face!;
        item.canvasGroup = root.Add<CanvasGroup>();
        item.boderGroup = face.Image("Border", Shapes.Rounded(30), Palette.Go).Place(0, 0, 182, 133).Object.Add<CanvasGroup>();
        item.img = face.Image("Cloth", Sprite.Solid).Place(0, 0, 162, 113);
        item.mContentRootObj = item.img.Object;
    });

    public void SetItemData(Sprite sprite, int index, Action<int> callback)
    {
        img.Sprite = sprite;
        Index = index;
        Callback = callback;
    }

    public void OnClick() => Callback?.Invoke(Index);

    /// <summary>Takes the look of a flag that is this far from the middle.</summary>
    public void ShowDistance(float distance)
    {
        var closeness = Math.Clamp(1 - (Math.Abs(distance) / FadeDistance), Faintest, 1);
        canvasGroup.Alpha = closeness;
        boderGroup.Alpha = IsCentered ? 1 : 0;
        boderGroup.Object.LocalScale = mContentRootObj.LocalScale = new Vector3(closeness, closeness, 1);
    }

    public void ShowChosen() => boderGroup.Object.Scaled(1);
}
