#!/usr/bin/env bash
# Starts the game on the worst save files found, each in a folder of its own, and prints for
# each the outcome, the time and the peak memory of the whole process:
#   start        --headless --frames 1
#   three years  --headless --years 3
#   window       a window under Xvfb (or the desktop's display): 3 Age Ups, 3 frames
# Needs GNU time (/usr/bin/time, Debian package "time"); the window needs xvfb-run or a display.
set -euo pipefail
cd "$(dirname "$0")/.."

[ -x /usr/bin/time ] || { echo "hostile-saves.sh: needs /usr/bin/time (Debian package time)" >&2; exit 2; }
work=$(mktemp -d /tmp/quillmere-hostile-XXXXXX)
trap 'rm -rf "$work"' EXIT

dotnet build src/Quillmere.Desktop -c Release >/dev/null
dotnet build bench/Quillmere.Benchmarks -c Release >/dev/null
dotnet bench/Quillmere.Benchmarks/bin/Release/net10.0/Quillmere.Benchmarks.dll hostile-saves "$work/shapes" >/dev/null
game=src/Quillmere.Desktop/bin/Release/net10.0/Quillmere.Desktop.dll

window=()
if [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
    if command -v xvfb-run >/dev/null; then window=(xvfb-run -a -s "-screen 0 1280x1024x24 -noreset"); else window=(none); fi
fi

# One run in a fresh copy of the folder: "SECONDS MB" on the first line, the outcome on the second.
run() { # shape, prefix command..., -- game arguments...
    local shape=$1; shift
    local prefix=()
    while [ "$1" != "--" ]; do prefix+=("$1"); shift; done
    shift
    local dir="$work/run"
    rm -rf "$dir"; mkdir -p "$dir"; cp "$work/shapes/$shape/Quillmere.data" "$dir/"
    local stats
    stats=$( { "${prefix[@]}" /usr/bin/time -f "%e %M" dotnet "$game" "$@" --data-dir "$dir" >/dev/null 2>"$dir/stderr"; } 2>&1; tail -1 "$dir/stderr")
    read -r seconds kb <<<"$(tail -1 "$dir/stderr")"
    local outcome=restored
    compgen -G "$dir/Quillmere.data.unreadable-*" >/dev/null && outcome="kept aside"
    printf '%s s, %d MB|%s' "$seconds" $((kb / 1024)) "$outcome"
}

echo "| Save | Size | Outcome | Start | Three years | Window |"
echo "|---|---:|---|---:|---:|---:|"
for dir in "$work"/shapes/*/; do
    shape=$(basename "$dir")
    size=$(stat -c %s "$dir/Quillmere.data")
    IFS='|' read -r start outcome <<<"$(run "$shape" env -- --headless --frames 1 --seed 1)"
    IFS='|' read -r years _ <<<"$(run "$shape" env -- --headless --years 3 --seed 1)"
    if [ "${window[0]:-}" = none ]; then shown="no display"
    else IFS='|' read -r shown _ <<<"$(run "$shape" env "${window[@]}" -- --press-age-up 3 --frames 3 --seed 1)"; fi
    printf '| %s | %s | %s | %s | %s | %s |\n' "$shape" "$(numfmt --grouping "$size")" "$outcome" "$start" "$years" "$shown"
done
