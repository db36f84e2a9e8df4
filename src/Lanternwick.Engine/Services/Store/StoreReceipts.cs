/*
 * Keeps a list of purchase receipts in memory and mirrors it to a JSON file. The constructor loads
 * the file once; after that Add, Seed and Complete change the list and call Save, which rewrites
 * the whole file before they return. A receipt is added as pending or complete, and Complete moves
 * it from the first state to the second.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Lanternwick.Engine.Services;

/// <summary>
/// The local store's memory of paid purchases ("store_receipts.json" in the data folder), written
/// before a purchase is handed to the game, so a crash in between leaves it owed, never lost.
/// </summary>
public sealed class StoreReceipts
{
    public const string FileName = "store_receipts.json";

    // Completed consumables are only history; the oldest go first past this many.
    public const int MaxCompletedKept = 200;

    private readonly string _path;
    private readonly List<StoreReceipt> _receipts = new();

    public StoreReceipts(string path)
    {
        _path = path;
        Load();
    }

    public IReadOnlyList<StoreReceipt> All => _receipts;

    public StoreReceipt Add(string productId, bool pending)
    {
        var receipt = new StoreReceipt(NewTransactionId(), productId, pending, Now());
        _receipts.Add(receipt);
        Save();
        return receipt;
    }

    /// <summary>Adds a pending purchase under a fixed transaction unless that transaction is already known.</summary>
    public void Seed(string transactionId, string productId)
    {
        // A completed receipt counts as known too, so seeding again does not make a delivered
        // purchase owed once more.
        if (_receipts.Any(r => r.TransactionId == transactionId)) return;
        _receipts.Add(new StoreReceipt(transactionId, productId, true, Now()));
        Save();
    }

    public bool Complete(string transactionId)
    {
        int i = _receipts.FindIndex(r => r.TransactionId == transactionId);
        // Only the call that turns a pending receipt complete returns true; an unknown or already
        // completed transaction gives false and no write.
        if (i < 0 || !_receipts[i].Pending) return false;
        _receipts[i] = _receipts[i] with { Pending = false };
        Save();
        return true;
    }

    private void Load()
    {
        // A file without a "purchases" array leaves the list empty.
        if (ServiceFiles.ReadObject(_path, "the store's receipts")?["purchases"] is not JsonArray list) return;
        foreach (var item in list)
        {
            // Checked entry by entry, so one bad receipt does not cost the others. The time is not
            // required and becomes empty text.
            if (item is JsonObject o
                && ServiceJson.Text(o["transaction"]) is { } transaction && ServiceText.IsCode(transaction)
                && ServiceJson.Text(o["product"]) is { } product && LocalStoreService.IsProductId(product)
                && ServiceJson.Text(o["state"]) is "pending" or "complete")
            {
                _receipts.Add(new StoreReceipt(transaction, product, ServiceJson.Text(o["state"]) == "pending",
                    ServiceJson.Text(o["time"]) ?? ""));
            }
            else
            {
                Log.Warning($"{_path}: skipped an unreadable receipt");
            }
        }
    }

    private void Save()
    {
        int completed = _receipts.Count(r => !r.Pending);
        for (int i = 0; i < _receipts.Count && completed > MaxCompletedKept; i++)
        {
            if (_receipts[i].Pending) continue;
            // The next receipt slides into the freed index, so i steps back to look at it too.
            _receipts.RemoveAt(i--);
            completed--;
        }
        var list = new JsonArray();
        foreach (var r in _receipts)
        {
            list.Add(new JsonObject
            {
                ["transaction"] = r.TransactionId,
                ["product"] = r.ProductId,
                ["state"] = r.Pending ? "pending" : "complete",
                ["time"] = r.Time,
            });
        }
        ServiceFiles.WriteAtomic(_path, new JsonObject { ["purchases"] = list });
    }

    private static string Now() => DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>
    /// The parts are 14 digits of UTC time and 8 hex digits from 4 random bytes, which tell apart
    /// purchases made in the same second.
    /// </summary>
    private static string NewTransactionId() =>
        "lw-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture) + "-" + Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(4));
}
