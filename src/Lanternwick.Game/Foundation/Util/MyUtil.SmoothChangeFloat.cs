/*
 * Steps a value toward a target: SetValue picks the signed rate from the side the target lies on,
 * and Update applies it and clamps.
 */
namespace Lanternwick.Game.Foundation;

public static partial class MyUtil
{
    /// <summary>A float that follows its target at a constant rate and stops exactly on it.</summary>
    public struct SmoothChangeFloat
    {
        public float _currentValue;
        public float _speed;
        public float _currentSpeed;
        public float _targetValue;

        public void Init(float v, float speed)
        {
            _currentValue = v;
            _targetValue = v;
            _speed = speed;
        }

        public void SetValue(float v)
        {
            _targetValue = v;
            // From 10 to 4 at speed 3 the rate is -3, so Update must subtract.
            _currentSpeed = v < _currentValue ? -_speed : _speed;
        }

        public void Update(float dt)
        {
            if (_currentValue == _targetValue) return;
            _currentValue += _currentSpeed * dt;
            // The rate's sign tells which side counts as past: 4.5 stepping by -1.5 gives 3, below
            // 4, so it lands on 4.
            bool passed = _currentSpeed > 0f ? _currentValue > _targetValue : _currentValue < _targetValue;
            if (passed) _currentValue = _targetValue;
        }

        public readonly float GetValue() => _currentValue;
    }
}
