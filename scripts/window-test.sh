#!/usr/bin/env bash
# Opens the real window on the current display and closes it again.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT

dotnet "$root"/artifacts/bin/Marchfield.Desktop/release*/Marchfield.Desktop.dll --data "$data" --size 1280x720 --language en &
game=$!
timeout 30 xdotool search --sync --name Marchfield >/dev/null
sleep 3
kill -TERM "$game"
wait "$game"
! grep Error "$data/marchfield.log" 2>/dev/null
