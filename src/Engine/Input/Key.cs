namespace LaneRunner.Engine.Input;

/// <summary>A keyboard key or gamepad button. A key that types a character has that character's code.</summary>
public enum Key
{
    None = 0,
    Backspace = 8,
    Tab = 9,

    /// <summary>Also the middle button of a TV remote.</summary>
    Enter = 10,
    Escape = 27,
    Space = 32,
    Digit0 = 48,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
    A = 97,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
    Delete = 127,
    Up = 273,
    Down = 274,
    Right = 275,
    Left = 276,

    /// <summary>The main button of any gamepad.</summary>
    GamepadConfirm = 330,

    /// <summary>The main button of the first gamepad.</summary>
    FirstGamepadConfirm = 350,
}
