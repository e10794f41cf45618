/*
 * Carries an object from one point to another by elapsed time. SetInfo must run before the first
 * Update, since it supplies the object, the path and its length. Each Update then turns the time
 * run so far into a share of that length, and terminates the process once the share reaches 1.
 */
namespace Tessaro.Framework.Extras.Processes;

/// <summary>Moves an object along a straight path through the world at a set speed.</summary>
public sealed class TranformInterpolateProcess : Process
{
    private SceneObject movetransform = null!;
    private Vector3 startPos;
    private Vector3 endPos;
    private float speed;
    private float journeyLength;
    private float timer;

    /// <summary>Always zero; the object has the position.</summary>
    public Vector3 CurrentPosition { get; }

    public void SetInfo(SceneObject transform, Vector3 startPosition, Vector3 endPosition, float speed)
    {
        movetransform = transform;
        startPos = startPosition;
        endPos = endPosition;
        this.speed = speed;
        journeyLength = Vector3Utils.FastDistance(startPos, endPos);
        timer = 0;
    }

    public override void Update(float dt)
    {
        timer += dt;
        // Distance covered over path length: at speed 2 on a path of 10, 2.5 s gives 0.5. A path
        // of no length counts as finished, which avoids a division by zero.
        var fracJourney = journeyLength > 0 ? Math.Clamp(timer * speed / journeyLength, 0, 1) : 1;
        movetransform.Position = Vector3.Lerp(startPos, endPos, fracJourney);
        if (fracJourney >= 1)
        {
            Terminate();
        }
    }

    public override void Pause(bool isPause)
    {
    }

    public override void OnBegin()
    {
    }

    public override void OnTerminate()
    {
    }
}
