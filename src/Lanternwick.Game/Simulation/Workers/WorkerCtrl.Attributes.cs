using Lanternwick.Game.Data;

namespace Lanternwick.Game.Simulation;

public sealed partial class WorkerCtrl
{
    /// <summary>
    /// The worker's values from its level, skin and settings: speed, cool-down and paying time, the
    /// work ratio (2 - pace factor: a pace bonus of 10 % works 1.1 times as fast and waits 0.9 times
    /// as long) and the HP maximum (times the skin's HP factor when a skin is worn).
    /// </summary>
    public static Attributes Compute(DataMgr.WorkerInfo info, GameSetting s, float hpConsumeRate)
    {
        var a = new Attributes
        {
            _moveSpeed = info._speedR * s._workerSpeed,
            _coolTime = info._paceR * s._workerCoolTime,
            _payingTime = info._paceR * s._workerPayingTime,
            _workingSpeedR = 2f - info._paceR,
            _hpConsumeRate = hpConsumeRate,
            _hpMax = info._hpMaxR * s._workerBaseHP,
        };
        if (info._skinIdx != -1) a._hpMax *= info._skinHPR;
        return a;
    }

    /// <summary>HP per second: the setting is per minute, times the stage's HP buff of the worker's side.</summary>
    public static float HpConsumeRate(UnitSubCategoryType kind, GameSetting s, Func<BuffType, float> commonBuff)
    {
        float rate = s._workerHPConsumeRate / 60f;
        return kind switch
        {
            UnitSubCategoryType.Worker_Hall or UnitSubCategoryType.Worker_Casher => rate * commonBuff(BuffType.HallWorkerHP),
            UnitSubCategoryType.Worker_Kitchen => rate * commonBuff(BuffType.KitchenWorkerHP),
            _ => rate,
        };
    }

    /// <summary>HP after time away: never below 0, and a clock set back (a negative time away) drains nothing.</summary>
    public static float HpAfterAway(float hp, double awaySeconds, float hpConsumeRate)
    {
        double drain = Math.Max(0d, awaySeconds) * hpConsumeRate;
        return drain >= hp ? 0f : (float)(hp - drain);
    }

    public static float MovingSpeed(in Attributes a, GameSetting s) => a._tired ? a._moveSpeed * s._workerTiredMoveR : a._moveSpeed;

    public static float WorkingSpeedR(in Attributes a, GameSetting s) => a._tired ? a._workingSpeedR * s._workerTiredPaceR : a._workingSpeedR;

    public static float PayingTime(in Attributes a, GameSetting s, float payingBuff) =>
        a._payingTime * payingBuff * (a._tired ? 1f + s._workerTiredPaceR : 1f);

    public float GetMovingSpeed() => MovingSpeed(_att, GameSetting.Instance);

    public float GetWorkingSpeedR() => WorkingSpeedR(_att, GameSetting.Instance);

    public float GetPayingTime() => PayingTime(_att, GameSetting.Instance, DataMgr.Instance!.GetCommonBuff(BuffType.PayingTime, _stageIdx));

    public float GetCoolTime() => IsCashier ? 0f : _att._coolTime;

    /// <summary>Re-reads the values (set-up, level-up, skin change); the first sync also drains the time away.</summary>
    public void SyncAtt(bool firstSync)
    {
        _hpDrained = false;
        var data = DataMgr.Instance!;
        var info = data.GetWorkerInfo(_unitID);
        var saved = data.GetWorkerSaveInfo(_unitID);
        int savedSkin = saved._skinIdx.GetValue();
        if (savedSkin != _currentSkin)
        {
            ChangeSkin(savedSkin);
            if (_state is State.Work or State.MoveToWorkComplete) SetWorkAni();
        }
        var s = GameSetting.Instance;
        float hp = _att._currentHP;
        bool tired = _att._tired;
        _att = Compute(info, s, 0f);
        _att._currentHP = hp;
        _att._tired = tired;
        SynHpConsumeRate();
        if (firstSync)
        {
            _att._currentHP = _att._hpMax * saved._hpR;
            double away = (data.GetNow() - saved._hpDate).TotalSeconds;
            _att._currentHP = HpAfterAway(_att._currentHP, away, _att._hpConsumeRate);
            data.ChangeWorkerHP(_unitID, _att._hpMax > 0f ? _att._currentHP / _att._hpMax : 0f, true);
        }
        if (_att._currentHP > _att._hpMax) _att._currentHP = _att._hpMax;
        CheckHPState();
    }

    public void SynHpConsumeRate()
    {
        int stage = _stageIdx;
        var data = DataMgr.Instance!;
        _att._hpConsumeRate = HpConsumeRate(_wokerCategory, GameSetting.Instance, t => data.GetCommonBuff(t, stage));
    }

    public void RenewBuff(BuffType type)
    {
        if (type is BuffType.HallWorkerHP or BuffType.KitchenWorkerHP) SynHpConsumeRate();
    }

    public void NoticeWorkerLevelUp(string unitID)
    {
        if (unitID == _unitID) SyncAtt(false);
    }

    /// <summary>Adds a share of the maximum HP (capped) and stores the new ratio.</summary>
    public void RestorativeHP(float r, bool save)
    {
        _att._currentHP = Math.Min(_att._hpMax, _att._currentHP + r * _att._hpMax);
        CheckHPState();
        DataMgr.Instance!.ChangeWorkerHP(_unitID, _att._hpMax > 0f ? _att._currentHP / _att._hpMax : 0f, save);
    }

    /// <summary>Play drains HP by the game clock's unscaled time; nothing is saved per frame.</summary>
    public void UpdateHP(float unscaledDt)
    {
        if (_att._currentHP > 0f)
        {
            _att._currentHP -= _att._hpConsumeRate * unscaledDt;
            CheckHPState();
        }
        else if (_movement is not null)
        {
            _zzzIconCtrl?.SetFlip(_movement.IsFlipped());
        }
    }

    public void CheckHPState()
    {
        if (_att._currentHP <= 0f)
        {
            _hpDrained = true;
            _att._currentHP = 0f;
            _att._tired = false;
            _anim?.SetFloat("Tired", 1f);
            _zzzIconCtrl?.SetActive(true, WorkerZzzIconCtrl.IconType.ZZZ);
            _zzzIconCtrl?.SetFlip(_movement?.IsFlipped() ?? false);
            _inGameTextBoxCtrl?.Off();
            return;
        }
        _hpDrained = false;
        float ratio = _att._hpMax > 0f ? _att._currentHP / _att._hpMax : 0f;
        bool tired = ratio < GameSetting.Instance._workerTiredStart;
        // PERF: checked every frame; only a change of state touches the icon and the animation.
        bool asleepIcon = _zzzIconCtrl is { } icon && icon.IsActive() && icon.IconShown == WorkerZzzIconCtrl.IconType.ZZZ;
        if (tired == _att._tired && !asleepIcon) return;
        _att._tired = tired;
        _anim?.SetFloat("Tired", tired ? 1f : 0f);
        if (tired) _zzzIconCtrl?.SetActive(true, WorkerZzzIconCtrl.IconType.Tired);
        else _zzzIconCtrl?.SetActive(false, WorkerZzzIconCtrl.IconType.Tired);
    }

    public float GetHPRatio() => _att._hpMax > 0f ? _att._currentHP / _att._hpMax : 0f;
}
