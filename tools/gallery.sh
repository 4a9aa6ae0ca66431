#!/usr/bin/env bash
# Makes the README's gallery, docs/*.png, with the current build: one seeded life of 32 years,
# then a window run per picture, each on a copy of that life, set up by the developer options.
#   tools/gallery.sh            (under a virtual display when xvfb-run is installed)
set -euo pipefail
cd "$(dirname "$0")/.."

dotnet build src/Quillmere.Desktop -c Release -nologo -v quiet >/dev/null
dll=src/Quillmere.Desktop/bin/Release/net10.0/Quillmere.Desktop.dll
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
dotnet "$dll" --headless --years 32 --seed 3 --data-dir "$work/life" >/dev/null
# A family (seed 2): its first life played to its end, and the same family one life further on.
dotnet "$dll" --headless --generations 1 --seed 2 --data-dir "$work/ended" >/dev/null
dotnet "$dll" --headless --generations 2 --seed 2 --data-dir "$work/family" >/dev/null

display=()
if command -v xvfb-run >/dev/null 2>&1; then display=(xvfb-run -a -s "-screen 0 1280x1024x24 -noreset"); fi

# shot NAME OPTIONS...: the life as it stands, the options' scene set, at the canvas's own size.
# LIFE=ended or LIFE=family takes one of the family's lives instead.
shot() {
    local name=$1
    shift
    rm -rf "$work/run"
    cp -r "$work/${LIFE:-life}" "$work/run"
    "${display[@]}" dotnet "$dll" --data-dir "$work/run" --seed 3 --no-ads --window-size 540x960 --frames 30 --screenshot "docs/$name.png" "$@"
}

large=(--open-page settings --press textSizeDropdown --key down --key enter --press settingsCloseButton)

shot life
shot work --open-page work
# Out of work, the third full-time listing: one that asks for schooling and experience.
shot job-listing --open-page work --press jobButton --press quitJobButton --press fullTimeJobsButton --press 270,317
shot people --open-page people
shot person --open-page people --press personButton
shot activities --open-page activities
shot me --open-page me
shot shop --open-page me --press shopButton
shot car --open-page me --press carsButton --press carButton
shot life-story --open-page lifeStory
shot settings --open-page settings
shot keyboard-focus --open-page me --key tab --key tab --key tab
shot text-large-me "${large[@]}" --press playerButton
shot text-large-car "${large[@]}" --press playerButton --press carsButton --press carButton
LIFE=ended shot carry-on
LIFE=family shot family-tree --open-page lifeStory
