/*
 * Builds a price catalogue from the products the game registers, works out whether the store
 * starts, and tells the listener. Initialize is the entry: it fills the catalogue, records the
 * purchases owed from settings, then asks the service context for an outcome. On success it
 * delivers what is owed and raises the ready event; otherwise it raises a failure event with a
 * reason. Receipts persist in their own file, apart from the catalogue.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Lanternwick.Engine.Services;

/// <summary>
/// The local store. Its catalogue is the registered products with the game's list prices, unless
/// "store.products" in the services file lists a product otherwise ({"priceCents", "title",
/// "description", "available"}); "store.pendingAtStart" names products owed at the first start (a
/// pre-order, an interrupted purchase). Paid purchases live in <see cref="StoreReceipts"/>; owed
/// ones are delivered at every start before the store reports itself ready, and in every restore.
/// </summary>
public sealed partial class LocalStoreService : IStoreService
{
    public const string Currency = "USD";
    private const int MaxProducts = 1000;

    private readonly ServiceContext _context;
    /// <summary>
    /// Keeps registration order; _byId holds the same entries for lookup, so a product must go into
    /// both.
    /// </summary>
    private readonly List<StoreProduct> _products = new();
    private readonly Dictionary<string, StoreProduct> _byId = new(StringComparer.Ordinal);
    private StoreReceipts? _receipts;
    private IStoreListener? _listener;
    private bool _purchaseInProgress;

    public LocalStoreService(ServiceContext context) => _context = context;

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<StoreProduct> Products => _products;

    /// <summary>
    /// Created on first use, because constructing it reads the receipts file; later calls share
    /// that one instance and its list.
    /// </summary>
    private StoreReceipts Receipts => _receipts ??= new StoreReceipts(_context.DataFile(StoreReceipts.FileName));

    /// <summary>Store product ids: letters, digits, ".", "_" and "-", 1 to 128 of them.</summary>
    public static bool IsProductId(string? id) => id is not null && ProductIdPattern().IsMatch(id);

    public StoreProduct? WithId(string productId) => productId is null ? null : _byId.GetValueOrDefault(productId);

    public void Initialize(IReadOnlyList<ProductDefinition> products, IStoreListener listener)
    {
        ArgumentNullException.ThrowIfNull(products);
        ArgumentNullException.ThrowIfNull(listener);
        // The listener doubles as the mark that a start was made. It is set before the outcome is
        // known, so it also blocks a second call after a failed start.
        if (_listener is not null)
        {
            Log.Error("store: started twice; the second start is ignored");
            return;
        }
        _listener = listener;
        // The catalogue comes first, since SeedOwed accepts only ids already found in it.
        BuildCatalogue(products);
        SeedOwed();
        _context.Answer(ServiceCalls.StoreInit, outcome =>
        {
            if (outcome.Kind != OutcomeKind.Success)
            {
                // A code that names a member, such as "AppNotKnown", becomes that reason; text
                // that does not parse falls back to PurchasingUnavailable. The listener gets the
                // raw code as well.
                var reason = Enum.TryParse<StoreInitFailureReason>(outcome.Code, out var r) ? r : StoreInitFailureReason.PurchasingUnavailable;
                Log.Info($"store: start failed: {reason}");
                ServiceEvents.Raise("store start failed", () => listener.OnInitializeFailed(reason, outcome.Code));
                return;
            }
            IsInitialized = true;
            DeliverOwed();
            Log.Info($"store: ready with {_products.Count} products");
            ServiceEvents.Raise("store ready", listener.OnInitialized);
        });
    }

    private void BuildCatalogue(IReadOnlyList<ProductDefinition> products)
    {
        // When the setting is missing or not an object this is null, and each product keeps the
        // game's own listing.
        var listed = _context.Settings.Extra("store", "products") as JsonObject;
        foreach (var definition in products)
        {
            if (definition is null || !IsProductId(definition.Id))
            {
                Log.Warning($"store: skipped a product with the invalid id '{SafePath.ForLog(definition?.Id)}'");
                continue;
            }
            if (_byId.ContainsKey(definition.Id))
            {
                Log.Warning($"store: skipped the duplicate product '{definition.Id}'");
                continue;
            }
            if (_byId.Count >= MaxProducts) break;
            var product = Listing(definition, listed?[definition.Id]);
            _products.Add(product);
            _byId[product.Id] = product;
        }
    }

    private StoreProduct Listing(ProductDefinition definition, JsonNode? entry)
    {
        long cents = definition.ListPriceCents;
        string title = definition.Title.Length > 0 ? definition.Title : definition.Id;
        string description = definition.Description;
        bool available = true;
        if (entry is JsonObject o)
        {
            var what = "store.products." + definition.Id;
            if (o["priceCents"] is { } p)
            {
                // A price outside 0 to 10,000,000 cents ($100,000.00) leaves the game's price in
                // place, and the entry's other fields are still read.
                if (ServiceJson.Long(p) is { } c && c is >= 0 and <= 100_000_00) cents = c;
                else _context.Settings.Complain(what, "priceCents must be a whole number of cents from 0 to 10000000; the game's price is used");
            }
            if (o["title"] is { } t && ServiceText.IsPlainText(ServiceJson.Text(t), 200)) title = ServiceJson.Text(t)!;
            if (o["description"] is { } d && ServiceText.IsPlainText(ServiceJson.Text(d), 1000)) description = ServiceJson.Text(d)!;
            if (ServiceJson.Bool(o["available"]) is { } a) available = a;
        }
        else if (entry is not null)
        {
            _context.Settings.Complain("store.products." + definition.Id, "must be an object; the game's listing is used");
        }
        // Only the game's own price can still be negative here, as an override is range-checked
        // above.
        if (cents < 0) cents = 0;
        // Whole units and remaining cents are formatted apart, the latter with two digits: 1999
        // gives "$19.99" and 5 gives "$0.05". The numeric price is a decimal, so 1999 / 100m is
        // exactly 19.99.
        var price = "$" + (cents / 100).ToString(CultureInfo.InvariantCulture) + "." + (cents % 100).ToString("00", CultureInfo.InvariantCulture);
        return new StoreProduct(definition, available, new ProductMetadata(title, price, description, Currency, cents / 100m));
    }

    private void SeedOwed()
    {
        if (_context.Settings.Extra("store", "pendingAtStart") is not { } node) return;
        if (node is not JsonArray list)
        {
            _context.Settings.Complain("store.pendingAtStart", "must be a list of product ids; ignored");
            return;
        }
        foreach (var item in list)
        {
            // The transaction id is derived from the product id, so a repeated entry, or a later
            // start that finds the receipt on file, adds nothing.
            if (ServiceJson.Text(item) is { } id && _byId.ContainsKey(id)) Receipts.Seed("seed-" + id, id);
            else _context.Settings.Complain("store.pendingAtStart", $"'{SafePath.ForLog(item?.ToJsonString())}' is not a registered product; ignored");
        }
    }

    [GeneratedRegex("^[A-Za-z0-9_.-]{1,128}$", RegexOptions.CultureInvariant)]
    private static partial Regex ProductIdPattern();
}
