using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Tweening;

/// <summary>Tweens of an object's place. Those without "Local" or "Anchored" in their name move it in the world.</summary>
public static class ObjectTweens
{
    extension(SceneObject item)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            Tweens.To(item, () => item.Position, position, seconds, value => item.Position = value, Vector3.Lerp);

        public Tween MoveXTo(float x, float seconds) =>
            Tweens.To(item, () => item.Position.X, x, seconds, value => item.Position = item.Position with { X = value });

        public Tween MoveYTo(float y, float seconds) =>
            Tweens.To(item, () => item.Position.Y, y, seconds, value => item.Position = item.Position with { Y = value });

        public Tween LocalMoveTo(Vector3 position, float seconds) =>
            Tweens.To(item, () => item.LocalPosition, position, seconds, value => item.LocalPosition = value, Vector3.Lerp);

        public Tween LocalMoveXTo(float x, float seconds) => Tweens.To(
            item, () => item.LocalPosition.X, x, seconds, value => item.LocalPosition = item.LocalPosition with { X = value });

        public Tween AnchoredMoveTo(Vector2 position, float seconds) =>
            Tweens.To(item, () => item.AnchoredPosition, position, seconds, value => item.AnchoredPosition = value, Vector2.Lerp);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Tweens.To(item, () => item.LocalScale, scale, seconds, value => item.LocalScale = value, Vector3.Lerp);

        public Tween ScaleTo(float scale, float seconds) => item.ScaleTo(new Vector3(scale), seconds);

        /// <summary>Turns to a local angle by the shortest way.</summary>
        public Tween RotateTo(float degrees, float seconds) => Tweens.To(
            item,
            () => item.LocalRotation,
            degrees,
            seconds,
            value => item.LocalRotation = value,
            (from, to, share) => from + (float.Ieee754Remainder(to - from, 360) * share));

        /// <summary>Turns through the whole angle, however large.</summary>
        public Tween RotateBy(float degrees, float seconds) => item.Turn(seconds, share => degrees * share);

        /// <summary>Swings out by up to an angle and dies down to where it began.</summary>
        public Tween PunchRotation(float degrees, float seconds, int swings = 5) =>
            item.Turn(seconds, share => degrees * (1 - share) * float.SinPi(share * swings)).Eased(Ease.Linear);

        /// <summary>Moves along a path in the world; at an even speed when eased linearly.</summary>
        public Tween Follow(TweenPath path, float seconds) =>
            Tweens.Value(item, 0, 1, seconds, share => item.Position = path.PointAt(share));

        private Tween Turn(float seconds, Func<float, float> offset) =>
            Tweens.By(item, () => item.LocalRotation, seconds, value => item.LocalRotation = value, offset);
    }
}
