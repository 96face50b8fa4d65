#!/usr/bin/env bash
# Runs every test, and ends with the line "N passed, N failed". Arguments go to dotnet test, as in: ./test.sh --filter Tween
set -euo pipefail
cd "$(dirname "$0")"

results=artifacts/test-results
window_packages="xvfb xdotool openbox libgl1 libgl1-mesa-dri libglx-mesa0 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2"

has_window_tools() {
    command -v Xvfb > /dev/null && command -v xdotool > /dev/null && command -v openbox > /dev/null \
        && [ -n "$(find /usr/lib* -maxdepth 2 -name 'libGLX_mesa.so*' -print -quit)" ]
}

install_window_tools() {
    local as_root=()
    [ "$(id -u)" -eq 0 ] || as_root=(sudo)
    command -v apt-get > /dev/null \
        && "${as_root[@]}" apt-get update -qq \
        && "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends $window_packages
}

count() {
    cat "$results"/*.trx 2> /dev/null | grep -c "<UnitTestResult .*outcome=\"$1\"" || true
}

if ! has_window_tools && ! install_window_tools; then
    echo "The window checks need Linux with Xvfb, xdotool, Openbox and Mesa's software OpenGL driver." >&2
    echo "On Debian or Ubuntu: sudo apt-get install $window_packages" >&2
    echo "The other tests run without them: dotnet test tests/Engine.Tests && dotnet test tests/Game.Tests" >&2
    exit 1
fi

rm -rf "$results"
status=0
dotnet test --configuration Release --nologo --logger trx --results-directory "$results" "$@" || status=$?

echo "$(count Passed) passed, $(count Failed) failed"
exit $status
