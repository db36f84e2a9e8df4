namespace Lanternwick.Game.Foundation;

public static partial class MyUtil
{
    /// <summary>
    /// A float that runs from a start to a target in a fixed time, after an optional delay, linear or
    /// quarter-sine eased, optionally through an elastic turning value first.
    /// </summary>
    public struct ChangeValueWithTimeRatioInfo
    {
        public bool _isChanging;
        public float _startV;
        public float _targetV;
        public float _currentV;
        public float _targetTime;
        public float _currentTime;
        public float _delayTime;
        public float _elasticRatio;
        public float _elasticTiming;

        public void InitValueWithTimeRatio(float startV, float targetV, float targetTime, float delayTime, float elasticR, float elasticTiming)
        {
            _startV = startV;
            _targetV = targetV;
            _currentV = startV;
            _targetTime = targetTime;
            _currentTime = 0f;
            _delayTime = delayTime;
            _elasticRatio = elasticR;
            _elasticTiming = elasticTiming;
            _isChanging = true;
        }

        /// <summary>One frame: waits out the delay, then advances by what is left of the frame.</summary>
        public void UpdateValueWithTimeRatio(float deltaTime, bool sinPattern)
        {
            float step = ConsumeDelay(ref _delayTime, deltaTime);
            if (step <= 0f) return;

            _isChanging = _elasticRatio == 0f
                ? UpdateValueWithTimeRatio(_startV, _targetV, _targetTime, step, sinPattern)
                : UpdateValueWithTimeRatio_Ela(_startV, _targetV, _targetTime, step, _elasticRatio, _elasticTiming, sinPattern);
        }

        /// <summary>The plain step with the ends given; true while the end is not yet reached.</summary>
        public bool UpdateValueWithTimeRatio(float startV, float targetV, float targetTime, float deltaTime, bool sinPattern)
        {
            float r = Advance(targetTime, deltaTime);
            if (sinPattern) r = GetSignPatternValue(r);
            _currentV = _currentTime >= targetTime ? targetV : startV + (targetV - startV) * r;
            return _currentTime < targetTime;
        }

        /// <summary>
        /// The elastic step: first to a turning value (past the target for a positive ratio, backwards
        /// for a negative one), reached at the timing share of the time, then to the target.
        /// </summary>
        public bool UpdateValueWithTimeRatio_Ela(float startV, float targetV, float targetTime, float deltaTime,
            float elasticRatio, float elasticTiming, bool sinPattern)
        {
            float r = Advance(targetTime, deltaTime);
            float e = elasticRatio;
            float p = startV != targetV
                ? (e > 0f ? startV + (targetV - startV) * (1f + MathF.Abs(e)) : startV - (targetV - startV) * MathF.Abs(e))
                : startV + e;

            if (_currentTime >= targetTime)
            {
                _currentV = targetV;
                return false;
            }

            if (elasticTiming > 0f && r <= elasticTiming)
            {
                float u = r / elasticTiming;
                if (sinPattern) u = GetSignPatternValue(u);
                _currentV = startV + (p - startV) * u;
            }
            else
            {
                // A timing of 0 (or below) means no first leg: the value starts from the turning value.
                float rest = 1f - MathF.Max(elasticTiming, 0f);
                float u = rest > 0f ? (r - MathF.Max(elasticTiming, 0f)) / rest : 1f;
                if (sinPattern) u = GetSignPatternValue(u);
                _currentV = p + (targetV - p) * u;
            }
            return true;
        }

        /// <summary>Elapsed += step up to the duration; the ratio, 1 for a duration of zero or less.</summary>
        private float Advance(float targetTime, float step)
        {
            if (targetTime <= 0f)
            {
                _currentTime = MathF.Max(targetTime, 0f);
                return 1f;
            }
            _currentTime = MathF.Min(_currentTime + step, targetTime);
            // Frame times that add up to the duration in decimal fall a rounding short of it in float;
            // count such a run as ended rather than showing a last frame a hair before the target.
            if (targetTime - _currentTime <= targetTime * 1e-6f) _currentTime = targetTime;
            return _currentTime / targetTime;
        }
    }

    /// <summary>
    /// Uses up a delay. Returns the part of the frame that is left for the motion: 0 while waiting,
    /// the remainder of the frame on the frame the delay runs out, the whole frame afterwards.
    /// </summary>
    internal static float ConsumeDelay(ref float delayTime, float deltaTime)
    {
        if (delayTime <= 0f) return deltaTime;
        delayTime -= deltaTime;
        if (delayTime >= 0f) return 0f;
        float rest = -delayTime;
        delayTime = 0f;
        return rest;
    }
}
