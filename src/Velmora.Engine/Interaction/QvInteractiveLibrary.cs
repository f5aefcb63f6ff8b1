namespace Velmora.Engine.Interaction;

/// <summary>Screen points made into points of the character's space, and the measures of two-finger and circling gestures.</summary>
public static class QvInteractiveLibrary
{
    /// <summary>The pointer's screen position at the last press, drag start or release; the circling gesture moves it on.</summary>
    public static Vector3 CurClick;

    public static Vector3 MousePos2World => ScreenToWorld(Input.PointerPosition);

    public static Vector3 FreezeClick2World => ScreenToWorld(CurClick.XY);

    public static void Reset()
    {
        CurClick = Vector3.Zero;
        TouchInfo.CurTouchesDist = 0;
        RotateGestureInfo._fTotalRotate = 0;
        RotateGestureInfo._inputGesturePhases.Clear();
    }

    /// <summary>
    /// A screen point in the space of the character enabled last, at its depth; without one, through the main camera.
    /// Characters stand under a canvas, whose space has no depth, so the point is found in the plane.
    /// </summary>
    public static Vector3 ScreenToWorld(Vector2 inScreenPoint)
    {
        var depth = GetDistanceToCamera.DistanceToCamera;
        if (Qv_InterActiveManager.instance.curDistanceCamera is { IsDestroyed: false } reference)
        {
            var space = reference.SceneObject;
            var world = space.ToWorld(space.ScreenToLocal(inScreenPoint).WithZ());
            return world with { Z = depth };
        }
        return Camera.Main?.ScreenToWorld(inScreenPoint.WithZ(depth)) ?? inScreenPoint.WithZ(depth);
    }

    /// <summary>Whether a value lies strictly within a range of a target on a circle of circumference 1.</summary>
    public static bool isBetweenRepeat01(float inValue, float inTarget, float inRange)
    {
        var (low, high) = (inTarget - inRange, inTarget + inRange);
        if (low < 0)
            return inValue < high || inValue > low + 1;
        if (high > 1)
            return inValue < high - 1 || inValue > low;
        return low < inValue && inValue < high;
    }

    public static float beginTimeConvert(float inBeginTime, float inNormalizedTime) =>
        inBeginTime is 0 or 1 ? (inNormalizedTime > 0.5f ? 0.99f : 0) : inBeginTime;

    /// <summary>The fingers of a two-finger gesture.</summary>
    public static class TouchInfo
    {
        public static float CurTouchesDist;

        public static Vector3 Touch2WorldPos(float inX, float inY, float inZ) => ScreenToWorld(new(inX, inY));

        /// <summary>0 with fewer than two fingers down; else the distance between the first two, in the character's space.</summary>
        public static float GetTwoTouchesDist(IReadOnlyList<Pointer> inTouches) =>
            inTouches.Count < 2
                ? 0
                : Vector3.Distance(
                    Touch2WorldPos(inTouches[0].Position.X, inTouches[0].Position.Y, 0),
                    Touch2WorldPos(inTouches[1].Position.X, inTouches[1].Position.Y, 0)
                );
    }

    /// <summary>A finger that circles round a point, counted in degrees and shared by every part of the scene.</summary>
    public static class RotateGestureInfo
    {
        public const float fRotateFactor = 500;

        public static float _fTotalRotate;
        public static readonly List<Vector3> _inputGesturePhases = [];

        public static float GetRotate(Vector3 inCenter, float inRadius, float inRotateSpeed) =>
            GetRotate(inCenter, inRadius, inRotateSpeed, Input.PointerPosition, Time.Delta);

        /// <summary>Within the radius, each move of a quarter of it counts on while it turns the same way.</summary>
        public static float GetRotate(
            Vector3 inCenter,
            float inRadius,
            float inRotateSpeed,
            Vector2 inPointer,
            float inFrameTime
        )
        {
            var pointer = inPointer.WithZ();
            if ((inCenter - pointer).Length() >= inRadius)
                return _fTotalRotate;
            var move = pointer - CurClick;
            if (move.Length() <= inRadius / 4)
                return _fTotalRotate;
            _inputGesturePhases.Add(move);
            if (_inputGesturePhases.Count < 2)
                return _fTotalRotate;

            var (last, previous) = (_inputGesturePhases[^1], _inputGesturePhases[^2]);
            if (Vector3.Dot(last, previous) <= 0)
            {
                _inputGesturePhases.Clear();
                return _fTotalRotate;
            }
            var sign = last.X * previous.Y - last.Y * previous.X < 0 ? 1 : -1;
            _fTotalRotate += sign * fRotateFactor * inFrameTime * inRotateSpeed;
            CurClick = pointer;
            if (Math.Abs(_fTotalRotate) > 360)
                _fTotalRotate = 0;
            return _fTotalRotate;
        }
    }
}
