namespace Game;

/// <summary>
/// Walks a transform along a Bezier curve through way points: <see cref="Init"/> samples the curve into
/// <see cref="pointCount"/> positions (the last one the last way point) and starts the walk, one sample every
/// <see cref="_time"/> seconds; at the end the walk stops and <see cref="completeCallback"/> runs.
/// </summary>
public class BezierDrawLine : Behaviour
{
    const float PathDepth = 20f;

    public List<Transform> wayPoint = new();
    public int pointCount = 100;
    public List<Vector3> linePointList = new();
    public float _time = 0.01f;
    public Transform player;
    public Transform targetTransform;
    public bool isMove;
    public float _curTimer;
    public int lineItem = 1;
    public Action completeCallback;

    public void Init()
    {
        var points = new List<Vector3>(wayPoint.Count);
        foreach (Transform point in wayPoint)
        {
            Vector3 p = point.position;
            point.position = new Vector3(p.x, p.y, PathDepth);
            points.Add(point.position);
        }
        linePointList.Clear();
        for (int i = 0; i < pointCount; i++) linePointList.Add(MyBezier(points, i / (float)pointCount));
        if (linePointList.Count > 0) linePointList.RemoveAt(linePointList.Count - 1);
        if (points.Count > 0) linePointList.Add(points[^1]);
        if (linePointList.Count == pointCount) isMove = true;
    }

    protected override void Update()
    {
        if (!isMove) return;
        _curTimer += Time.deltaTime;
        if (_curTimer <= _time) return;
        _curTimer = 0f;
        if (player) player.position = linePointList[lineItem];
        lineItem++;
        if (lineItem < linePointList.Count) return;
        lineItem = 1;
        isMove = false;
        completeCallback?.Invoke();
    }

    /// <summary>The point of a quadratic curve at p.</summary>
    public static Vector3 Bezier(Vector3 p0, Vector3 p1, Vector3 p2, float p) => MyBezier(new List<Vector3> { p0, p1, p2 }, p);

    /// <summary>The point of a cubic curve at p.</summary>
    public static Vector3 Bezier(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float p) => MyBezier(new List<Vector3> { p0, p1, p2, p3 }, p);

    /// <summary>The curve through the points at p by repeated linear interpolation; no point gives the origin.</summary>
    public static Vector3 MyBezier(List<Vector3> points, float p)
    {
        if (points.Count == 0) return Vector3.zero;
        var level = new List<Vector3>(points);
        while (level.Count > 1)
        {
            for (int k = 0; k < level.Count - 1; k++) level[k] = (1f - p) * level[k] + p * level[k + 1];
            level.RemoveAt(level.Count - 1);
        }
        return level[0];
    }
}
