#!/bin/sh
# Plays a new game with the automatic player over seeds 1 to 5 (30 game minutes each, headless) and
# prints the pacing table from the run reports. Usage: tools/pacing.sh [FRAMES] [OUT_DIR]
set -eu
root=$(cd "$(dirname "$0")/.." && pwd)
frames=${1:-108000}
out=${2:-$(mktemp -d)}
dotnet build -v q "$root/src/Lanternwick" >/dev/null
dll=$(ls "$root"/src/Lanternwick/bin/*/net10.0/Lanternwick.dll | head -n 1)
echo "autoplay $frames" > "$out/auto.txt"
for seed in 1 2 3 4 5; do
    data=$(mktemp -d)
    dotnet "$dll" --headless --fixed-step --frames "$frames" --seed "$seed" --data-dir "$data" \
        --script "$out/auto.txt" --report "$out/r$seed.json" 2>"$out/err$seed.txt"
    rm -rf "$data"
done
python3 - "$out" <<'PY'
import json, sys
out = sys.argv[1]
runs = {s: json.load(open(f"{out}/r{s}.json"))["pacing"] for s in range(1, 6)}
def first(p, key):
    return next((h["sec"] for h in p.get(key, []) if h["sec"] >= 0), "-")
def kitchen(p):
    return next((h["sec"] for h in p["hires"] if h["what"].startswith("Worker_Kitchen")), "-")
print("seed  " + "  ".join(f"m{m:<5}" for m in range(16)))
for s, p in runs.items():
    print(f"{s:<5} " + "  ".join(f"{v:<6}" for v in p["money"][:16]))
print()
print("seed  tutorial  firstSale  firstPurchase  kitchenWorker  managerLv1  longestNoPurchase  longestWait  refused  purchases")
for s, p in runs.items():
    lv = p["managerLevels"][0]["sec"] if p["managerLevels"] else "-"
    print(f"{s:<5} {p.get('tutorialSec','-'):<9} {p.get('firstSaleSec','-'):<10} {p.get('firstPurchaseSec','-'):<14} "
          f"{kitchen(p):<14} {lv:<11} {p.get('longestNoPurchaseSec','-'):<18} {p['longestWaitSec']:<12} {p['refusedAtDoor']:<8} {len(p['purchases'])}")
print()
for s, p in runs.items():
    print(f"seed {s}: " + ", ".join(f"{b['sec']}s {b['what']} ({b['price']})" for b in p["purchases"]))
PY
echo "reports in $out"
