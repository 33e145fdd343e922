#!/usr/bin/env bash
# Start-up and memory of the real game in its window under Xvfb (llvmpipe), measured in one run, optionally side by
# side with another build of the game (an older checkout, built in Release):
#   bash bench/window-runs.sh [OTHER_CHECKOUT]
# Start-up: 5 alternating runs of `--frames 1` each: the process's wall time and, where the build logs it, the
#   moment the first frame was shown ("start-up: ... first frame shown").
# Memory: each build plays its own scripts/tour.txt (else scripts/first-playable.txt) without screenshots, and the
#   resident memory (VmRSS) is read from /proc two seconds after the script's last line, while the game idles.
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build src/Yunzhou.Desktop -c Release -nologo -v quiet >/dev/null
checkouts=("$PWD")
if [ $# -gt 0 ]; then
    (cd "$1" && dotnet build src/Yunzhou.Desktop -c Release -nologo -v quiet >/dev/null)
    checkouts+=("$(cd "$1" && pwd)")
fi
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
xvfb() { xvfb-run -a -s '-screen 0 1280x1024x24' "$@"; }

echo "start-up (s): wall time of --frames 1 | first frame shown"
for round in 1 2 3 4 5; do
    for c in "${checkouts[@]}"; do
        rm -rf "$work/data" "$work/config"; mkdir -p "$work/data" "$work/config"
        start=$(date +%s.%N)
        log=$(XDG_DATA_HOME="$work/data" XDG_CONFIG_HOME="$work/config" xvfb dotnet "$c/src/Yunzhou.Desktop/bin/Release/net10.0/yunzhou.dll" --assets "$c/assets" --frames 1 2>&1 || true)
        end=$(date +%s.%N)
        shown=$(grep -o 'first frame shown [0-9.]* s' <<<"$log" | grep -o '[0-9.]*' || echo "-")
        printf '  %s round %d: %.2f | %s\n' "$(basename "$c")" "$round" "$(echo "$end - $start" | bc)" "$shown"
    done
done

echo "memory after a tour (MB resident)"
for c in "${checkouts[@]}"; do
    script="$c/scripts/tour.txt"
    [ -f "$script" ] || script="$c/scripts/first-playable.txt"
    { grep -v '^screenshot' "$script"; echo "wait 6"; } > "$work/tour.txt"
    rm -rf "$work/data" "$work/config"; mkdir -p "$work/data" "$work/config"
    XDG_DATA_HOME="$work/data" XDG_CONFIG_HOME="$work/config" xvfb dotnet "$c/src/Yunzhou.Desktop/bin/Release/net10.0/yunzhou.dll" --assets "$c/assets" --script "$work/tour.txt" > "$work/tour.log" 2>&1 &
    runner=$!
    pid=""
    for _ in $(seq 1 100); do pid=$(pgrep -f "^dotnet $c/src/Yunzhou.Desktop/bin/Release/net10.0/yunzhou.dll" | head -1 || true); [ -n "$pid" ] && break; sleep 0.2; done
    until grep -q '"character"' "$work/tour.log" || ! kill -0 "$runner" 2>/dev/null; do sleep 0.2; done
    sleep 2
    rss=$(awk '/VmRSS/ {print int($2 / 1024)}' "/proc/$pid/status" 2>/dev/null || echo "-")
    wait "$runner" || true
    printf '  %s (%s): %s MB\n' "$(basename "$c")" "$(basename "$script")" "$rss"
done
