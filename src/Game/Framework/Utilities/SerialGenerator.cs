namespace Morvelt;

/// <summary>Hands out serial numbers from 1 up, reusing returned ones first.</summary>
public sealed class SerialGenerator
{
    readonly Queue<int> _caches = new();
    int _generateID;

    public int GenerateSerial() => _caches.TryDequeue(out var serial) ? serial : ++_generateID;

    public void PutSerial(int serial) => _caches.Enqueue(serial);
}
