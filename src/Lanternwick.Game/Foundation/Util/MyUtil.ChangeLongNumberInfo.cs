namespace Lanternwick.Game.Foundation;

public static partial class MyUtil
{
    /// <summary>A 64-bit count that runs from a start to a target at a constant rate, in whole units.</summary>
    public struct ChangeLongNumberInfo
    {
        public bool _isChanging;
        public long _targetV;
        public long _startV;
        public long _currentV;
        public float _speed;
        public float _delayTime;
        public float _sumTime;

        public void Init(long startV, long targetV, float speed, float delayTime)
        {
            _startV = startV;
            _currentV = startV;
            _targetV = targetV;
            _speed = speed;
            _delayTime = delayTime;
            _isChanging = true;
            _sumTime = 0f;
        }

        public void Update(float deltaTime)
        {
            float step = ConsumeDelay(ref _delayTime, deltaTime);
            if (step > 0f) _isChanging = UpdateWithSpeed(_speed, step);
        }

        /// <summary>Advances the count; true while it has not reached the target.</summary>
        public bool UpdateWithSpeed(float speed, float deltaTime)
        {
            _sumTime += deltaTime;
            bool down = _targetV < _currentV;
            // Huge counts: the distance as an unsigned magnitude and the run in double, clamped to the
            // distance before it becomes an integer again, so nothing overflows into a wrong sign.
            ulong distance = down ? (ulong)_startV - (ulong)_targetV : (ulong)_targetV - (ulong)_startV;
            if (down ? _targetV > _startV : _targetV < _startV) distance = 0;

            ulong n;
            if (speed <= 0f) n = distance; // a rate of zero would never arrive; show the target at once
            else
            {
                double run = Math.Floor((double)_sumTime * speed);
                n = run <= 0 ? 0UL : run >= distance ? distance : (ulong)run;
            }

            _currentV = down ? (long)((ulong)_startV - n) : (long)((ulong)_startV + n);
            if (down ? _currentV < _targetV : _currentV > _targetV) _currentV = _targetV;
            return _currentV != _targetV;
        }
    }
}
