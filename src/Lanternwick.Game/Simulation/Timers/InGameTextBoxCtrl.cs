using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// A pooled speech bubble: follows a customer or worker at an offset for a few seconds of game time,
/// then hides itself. It stays with its character until the character goes back to its pool.
/// </summary>
public sealed class InGameTextBoxCtrl : Behaviour
{
    public enum ArrowDirection
    {
        L = 0,
        R = 1,
        B = 2,
    }

    public string _text = "";
    /// <summary>The invisible copy the background is sized by; always set with <see cref="_text"/>.</summary>
    public string _sizeText = "";
    public GameObject? _followObject;
    public int _stageIdx;
    public Vector3 _offset;
    public float _viewTime;
    public GameObject?[] _arrows = new GameObject?[3];

    /// <summary>Raised when the shown text changes, for the bubble's text widgets.</summary>
    public event Action<string>? TextChanged;

    public void On(int stageIdx, GameObject? followObj, Vector2 offset, float time, string? text, ArrowDirection arrowDirection)
    {
        _stageIdx = stageIdx;
        if (text is { Length: 0 }) return;
        if (text is not null) SetText(text);
        _viewTime = time;
        _offset = new Vector3(offset.X, offset.Y, 0f);
        gameObject.SetActive(true);
        _followObject = followObj;
        Follow();
        for (int i = 0; i < _arrows.Length; i++) _arrows[i]?.SetActive(i == (int)arrowDirection);
    }

    public void SetText(string text)
    {
        _text = text;
        _sizeText = text;
        TextChanged?.Invoke(text);
    }

    public void Off() => gameObject.SetActive(false);

    public bool IsActive() => gameObject.activeSelf;

    /// <summary>Back to the text-box pool of its stage, which hides it.</summary>
    public void Delete()
    {
        _followObject = null;
        var objMgr = InGameMgr.instance?.GetObjectMgr(_stageIdx);
        if (objMgr is not null) objMgr.PushInGameTextBox(gameObject);
        else gameObject.SetActive(false);
    }

    protected override void Update() => Tick(InGameMgr.GetInGameDeltaTime(false));

    internal void Tick(float gameDelta)
    {
        Follow();
        if (_viewTime > 0f)
        {
            _viewTime -= gameDelta;
            if (_viewTime <= 0f) gameObject.SetActive(false);
        }
    }

    private void Follow()
    {
        if (_followObject is null || _followObject.IsDestroyed) return;
        transform.position = _followObject.transform.position + _offset;
    }
}
