namespace Zorvex;

/// <summary>128 flags in four 32-bit words; flag n lives in word n / 32, bit n mod 32.</summary>
public sealed class BitFlag128
{
    public const int ArraySize = 4;
    public const int minIndex = 0;
    public const int maxIndex = 127;
    public const int elementSize = 32;

    public int[] NumArray { get; } = new int[ArraySize];

    public static bool ValidateIndex(int n) => n is >= minIndex and <= maxIndex;

    public void SetFlag(int n) => NumArray[n / elementSize] |= Bit(n);

    public void DeleteFlag(int n) => NumArray[n / elementSize] &= ~Bit(n);

    public bool CheckFlag(int n) => (NumArray[n / elementSize] & Bit(n)) != 0;

    private static int Bit(int n) => 1 << (n % elementSize);
}
