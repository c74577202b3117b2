namespace LaneRunner.Common;

// The names spell the signature: the result first, then the arguments (B flag, I integer, S text).

public delegate void CallBack_Void();

public delegate int CallBack_I_Void();

public delegate void CallBack_Void_B(bool param);

/// <summary>For downloads: the item id, or -1 for a failure.</summary>
public delegate void CallBack_Void_I(int param);

/// <summary>For payments: success, charge id and count.</summary>
public delegate void CallBack_Void_BII(bool param1, int param2, int param3);

/// <summary>For a reloaded table: its name.</summary>
public delegate void CallBack_Void_S(string param);
