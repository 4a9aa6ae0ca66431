#!/usr/bin/env bash
# Fuzzes the save reader with AFL++: instruments the library and the record decoder, seeds the
# corpus with the shipped fixtures and a few saves from headless lives, then runs afl-fuzz.
#   tools/fuzz.sh [--minutes N] [--jobs N] [--out DIR]
# Crashes land in DIR/*/crashes; replay one with
#   dotnet run --project tools/Quillmere.Fuzz -c Release -- DIR/findings/<instance>/crashes/<file>
set -euo pipefail
cd "$(dirname "$0")/.."

minutes=30
jobs=4
out=/tmp/quillmere-fuzz
while [ $# -gt 0 ]; do
    case "$1" in
        --minutes) minutes="$2"; shift 2 ;;
        --jobs) jobs="$2"; shift 2 ;;
        --out) out="$2"; shift 2 ;;
        *) echo "unknown option $1" >&2; exit 2 ;;
    esac
done

if ! command -v afl-fuzz >/dev/null 2>&1; then
    export DEBIAN_FRONTEND=noninteractive
    apt-get update -qq
    apt-get install -y -qq afl++ >/dev/null
fi
tools="$out/dotnet-tools"
if [ ! -x "$tools/sharpfuzz" ]; then
    dotnet tool install SharpFuzz.CommandLine --version 2.3.0 --tool-path "$tools" >/dev/null
fi

build="$out/build"
rm -rf "$build"
dotnet publish tools/Quillmere.Fuzz -c Release -o "$build" >/dev/null
for dll in Quillmere.dll System.Formats.Nrbf.dll; do
    "$tools/sharpfuzz" "$build/$dll"
done

seeds="$out/seeds"
if [ ! -d "$seeds" ]; then
    mkdir -p "$seeds"
    cp tests/Quillmere.Tests/Persistence/Fixtures/*.data "$seeds/"
    for years in 0 5 40; do
        data=$(mktemp -d)
        dotnet run --project src/Quillmere.Desktop -c Release -- --data-dir "$data" --headless --years "$years" >/dev/null
        cp "$data/Quillmere.data" "$seeds/headless-$years.data"
        rm -rf "$data"
    done
fi

export AFL_AUTORESUME=1 AFL_SKIP_BIN_CHECK=1 AFL_NO_UI=1 AFL_SKIP_CPUFREQ=1 AFL_I_DONT_CARE_ABOUT_MISSING_CRASHES=1
pids=()
for i in $(seq 1 "$jobs"); do
    role=-S; [ "$i" = 1 ] && role=-M
    afl-fuzz -i "$seeds" -o "$out/findings" $role "fuzzer$i" -t 10000 -m none -V $((minutes * 60)) \
        dotnet "$build/Quillmere.Fuzz.dll" >"$out/fuzzer$i.log" 2>&1 &
    pids+=($!)
done
echo "fuzzing for $minutes minutes with $jobs instances; logs in $out/fuzzer*.log"
status=0
for pid in "${pids[@]}"; do wait "$pid" || status=1; done

crashes=$(find "$out/findings" -path '*/crashes/id:*' | wc -l)
execs=$(awk -F: '/^execs_done/ { s += $2 } END { print s + 0 }' "$out"/findings/*/fuzzer_stats)
echo "$execs executions, $crashes crashes"
[ "$status" = 0 ] && [ "$crashes" = 0 ]
